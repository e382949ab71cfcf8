/*
 * Gives fast access to the fields of objects whose class is known only at run time. For each class
 * it builds two delegates once and keeps them: one writes an object's fields into another, the
 * other lists the objects it refers to. Classes get emitted code, arrays get item-by-item
 * handling. Copying and comparing whole objects works on their memory instead, and needs a size
 * that MeasuredCopy finds by watching the allocation.
 */
using System.Collections.Concurrent;
using System.Reflection;
using System.Reflection.Emit;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Brinco.Tools.Solving;

/// <summary>Copies, compares and follows the fields of objects of one class, private ones included.</summary>
internal sealed class ObjectShape
{
    /// <summary>
    /// Reflection leaves out a base class's private fields, so FieldsOf asks each class for its own
    /// and climbs.
    /// </summary>
    private const BindingFlags OwnFields =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<Type, ObjectShape> Known = new();

    private ObjectShape(Type type)
    {
        CopyFields = type.IsArray ? CopyItems : EmitCopy(type);
        ListReferences = type.IsArray ? ItemLister(type.GetElementType()!) : EmitLister(type);
    }

    /// <summary>From the first object into the second.</summary>
    public Action<object, object> CopyFields { get; }

    public Action<object, List<object?>> ListReferences { get; }

    public static ObjectShape Of(Type type) => Known.GetOrAdd(type, static type => new ObjectShape(type));

    /// <summary>
    /// MemberwiseClone is protected; this calls it without reflection. References in the copy still
    /// lead to the same objects.
    /// </summary>
    [UnsafeAccessor(UnsafeAccessorKind.Method, Name = "MemberwiseClone")]
    public static extern object ShallowCopy(object original);

    /// <summary>How many bytes of an object are its fields.</summary>
    public static int SizeOf(object instance) => MeasuredCopy(instance).Size;

    /// <summary>A shallow copy, and how many of its bytes are fields.</summary>
    public static (object Copy, int Size) MeasuredCopy(object original)
    {
        // Nothing else may allocate on this thread between the two readings, or the size comes out
        // too large. In a 64-bit process an object with one int takes 24 bytes; less 16 for header
        // and class, that leaves 8, padding included.
        var before = GC.GetAllocatedBytesForCurrentThread();
        var copy = ShallowCopy(original);
        var headerAndClass = 2 * IntPtr.Size;
        return (copy, (int)(GC.GetAllocatedBytesForCurrentThread() - before) - headerAndClass);
    }

    /// <summary>
    /// Bit by bit: references are equal only if they lead to the same object, and 0 differs from
    /// -0. Both objects must be of one class, and the size must be theirs, since nothing checks it.
    /// </summary>
    public static bool SameFields(object first, object second, int size) =>
        Bytes(first, size).SequenceEqual(Bytes(second, size));

    /// <summary>
    /// The box's only field lies where any object's fields begin, so the cast, which is not
    /// checked, gives a reference to the first byte. For an array the bytes start with its length.
    /// </summary>
    private static ReadOnlySpan<byte> Bytes(object instance, int size) =>
        MemoryMarshal.CreateReadOnlySpan(ref Unsafe.As<StrongBox<byte>>(instance).Value, size);

    private static void CopyItems(object from, object to) => Array.Copy((Array)from, (Array)to, ((Array)from).Length);

    private static IEnumerable<FieldInfo> FieldsOf(Type? type) =>
        type is null ? [] : [.. type.GetFields(OwnFields), .. FieldsOf(type.BaseType)];

    /// <summary>The ways to each reference in an object or a struct, through any structs that it holds.</summary>
    private static IEnumerable<FieldInfo[]> ReferencePaths(Type type) => FieldsOf(type).SelectMany(PathsThrough);

    /// <summary>
    /// A field of a struct type S that holds a reference r gives the path [S, r]. Primitives end
    /// the search: int itself declares a field of type int, which would be followed for ever.
    /// </summary>
    private static IEnumerable<FieldInfo[]> PathsThrough(FieldInfo field) => field.FieldType switch
    {
        { IsPrimitive: true } or { IsEnum: true } or { IsPointer: true } => [],
        { IsValueType: true } inner => ReferencePaths(inner).Select(path => (FieldInfo[])[field, .. path]),
        _ => [[field]],
    };

    private static Action<object, object> EmitCopy(Type type) => Emit<object>(code =>
    {
        foreach (var field in FieldsOf(type))
        {
            // The target goes on the stack first, since Stfld takes the object below the value.
            code.Emit(OpCodes.Ldarg_1);
            Open(code, type);
            code.Emit(OpCodes.Ldarg_0);
            Open(code, type);
            code.Emit(OpCodes.Ldfld, field);
            code.Emit(OpCodes.Stfld, field);
        }
    });

    private static Action<object, List<object?>> EmitLister(Type type) => Emit<List<object?>>(code =>
    {
        foreach (var path in ReferencePaths(type))
        {
            code.Emit(OpCodes.Ldarg_1);
            code.Emit(OpCodes.Ldarg_0);
            Open(code, type);
            // Ldflda steps into a struct by address; only the last field of the path is loaded as
            // a value. Null references are listed too, so the caller must skip them.
            foreach (var step in path)
                code.Emit(step == path[^1] ? OpCodes.Ldfld : OpCodes.Ldflda, step);
            code.Emit(OpCodes.Call, typeof(List<object?>).GetMethod(nameof(List<>.Add))!);
        }
    });

    private static Action<object, List<object?>> ItemLister(Type itemType)
    {
        if (!itemType.IsValueType)
            return static (array, found) => found.AddRange((object?[])array);
        if (itemType.IsPrimitive || !ReferencePaths(itemType).Any())
            return static (_, _) => { };
        var listItem = EmitLister(itemType);
        return (array, found) =>
        {
            // Each struct is boxed on the way, which is harmless as its references are only read.
            foreach (var item in (Array)array)
                listItem(item, found);
        };
    }

    /// <summary>
    /// Unbox gives the address inside the box, not a copy, so field access works on the boxed
    /// struct itself.
    /// </summary>
    private static void Open(ILGenerator code, Type type) =>
        code.Emit(type.IsValueType ? OpCodes.Unbox : OpCodes.Castclass, type);

    private static Action<object, T> Emit<T>(Action<ILGenerator> write)
    {
        // Skipping the visibility checks lets the emitted code touch private fields.
        var method = new DynamicMethod("", null, [typeof(object), typeof(T)], restrictedSkipVisibility: true);
        var code = method.GetILGenerator();
        write(code);
        code.Emit(OpCodes.Ret);
        return method.CreateDelegate<Action<object, T>>();
    }
}
