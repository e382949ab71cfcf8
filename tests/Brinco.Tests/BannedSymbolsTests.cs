/*
 * Checks the lists of banned symbols against the runtime by reflection. Each line is parsed into a
 * Symbol, whose kind, path and parameters are looked up among the exported types of the System
 * libraries. One test asks that each line names something real, the other that a banned method is
 * listed with all its public overloads.
 */
using System.Reflection;
using Brinco.Tools;

namespace Brinco.Tests;

/// <summary>
/// The analyser passes over a line that names nothing, so a misspelt or unfinished one would ban nothing.
/// </summary>
public class BannedSymbolsTests
{
    /// <summary>Every type of the runtime's own libraries, by its full name.</summary>
    private static readonly Lazy<Dictionary<string, Type>> RuntimeTypes = new(() =>
        Directory.GetFiles(Path.GetDirectoryName(typeof(object).Assembly.Location)!, "System.*.dll")
            .SelectMany(file => TypesIn(Path.GetFileNameWithoutExtension(file)))
            .DistinctBy(type => type.FullName)
            .ToDictionary(type => type.FullName!));

    private static readonly string[] Lists = ["BannedSymbols.txt", "BannedSymbols.Repeatable.txt"];

    /// <summary>
    /// Makes each line a test case of its own, so a failure points to the line at fault.
    /// </summary>
    public static TheoryData<string> Lines => [.. AllLines];

    private static IEnumerable<string> AllLines =>
        Lists.SelectMany(list => File.ReadAllLines(Path.Combine(SourceTree.Root, list))).Where(line => line != "");

    [Theory]
    [MemberData(nameof(Lines))]
    public void EachLineNamesAnApiOfTheRuntime(string line)
    {
        var symbol = Symbol.Of(line);
        Assert.True(symbol.Exists, $"{symbol} names nothing.");
    }

    /// <summary>Otherwise a call would slip by through another overload.</summary>
    [Fact]
    public void AMethodIsBannedInAllItsOverloads()
    {
        var methods = AllLines.Select(Symbol.Of).Where(symbol => symbol.Kind == 'M').ToList();

        // Both sides are sorted, so the order in the lists does not matter, but a missing, unknown
        // or repeated overload fails.
        Assert.All(methods.GroupBy(method => method.Path), banned => Assert.Equal(
            banned.First().Overloads.Order(), banned.Select(method => method.Parameters).Order()));
    }

    /// <param name="Parameters">As the line writes them, such as System.ReadOnlySpan{System.Char}; "" if none.</param>
    private sealed record Symbol(char Kind, string Path, string Parameters)
    {
        /// <summary>
        /// Drops what follows the first semicolon, then the kind and its colon.
        /// "M:System.Math.Max(System.Int32,System.Int32);Text" gives kind M, path System.Math.Max
        /// and parameters "System.Int32,System.Int32".
        /// </summary>
        public static Symbol Of(string line)
        {
            var symbol = line.Split(';')[0];
            var open = symbol.IndexOf('(');
            return open < 0 ? new(symbol[0], symbol[2..], "") : new(symbol[0], symbol[2..open], symbol[(open + 1)..^1]);
        }

        /// <summary>
        /// Kinds other than T, P and M count as naming nothing, so a line with one fails the test.
        /// </summary>
        public bool Exists => Kind switch
        {
            'T' => RuntimeTypes.Value.ContainsKey(Path),
            'P' => Owner?.GetProperty(Member) is not null,
            'M' => Overloads.Contains(Parameters),
            _ => false,
        };

        /// <summary>
        /// Holds one parameter list for each public method of that name, and is empty if the owner
        /// is unknown. GetMethods leaves out constructors, so a line that names one is not found.
        /// </summary>
        public IEnumerable<string> Overloads => Owner?.GetMethods()
            .Where(method => method.Name == Member)
            .Select(method => string.Join(',', method.GetParameters().Select(Id))) ?? [];

        /// <summary>
        /// The owner is what stands before the last dot: System.Math for System.Math.Max.
        /// </summary>
        private Type? Owner => RuntimeTypes.Value.GetValueOrDefault(Path[..Path.LastIndexOf('.')]);

        private string Member => Path[(Path.LastIndexOf('.') + 1)..];

        public override string ToString() => $"{Kind}:{Path}" + (Parameters == "" ? "" : $"({Parameters})");
    }

    /// <summary>A parameter's type as a line writes it, such as System.ReadOnlySpan{System.Char}.</summary>
    private static string Id(ParameterInfo parameter) => Id(parameter.ParameterType);

    private static string Id(Type type)
    {
        if (!type.IsGenericType)
            return type.FullName!;

        // Reflection names a generic type with a backtick and its arity, as in ReadOnlySpan`1.
        // Cutting there and adding the arguments in braces gives System.ReadOnlySpan{System.Char};
        // nested generics go through the same step.
        var name = type.Name[..type.Name.IndexOf('`')];
        return $"{type.Namespace}.{name}{{{string.Join(',', type.GetGenericArguments().Select(Id))}}}";
    }

    private static Type[] TypesIn(string assembly)
    {
        try
        {
            return Assembly.Load(assembly).GetExportedTypes();
        }
        catch (Exception error) when (error is FileNotFoundException or BadImageFormatException)
        {
            // The file pattern can also match native libraries, which cannot be loaded as
            // assemblies; they add no types.
            return [];
        }
    }
}
