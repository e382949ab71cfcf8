using System.Runtime.InteropServices;

namespace Brinco.Desktop.Windowing;

/// <summary>What the game reads of SDL's event union. The type says which fields hold a value.</summary>
[StructLayout(LayoutKind.Explicit, Size = 56)]
public struct SdlEvent
{
    [FieldOffset(0)] public SdlEventType Type;

    [FieldOffset(12)] public WindowChange WindowChange;

    [FieldOffset(13)] public byte KeyRepeat;
    [FieldOffset(16)] public Scancode Scancode;

    [FieldOffset(16)] public byte MouseButton;
    [FieldOffset(20)] public int MouseX;
    [FieldOffset(24)] public int MouseY;

    [FieldOffset(16)] public long FingerId;

    /// <summary>As shares of the window's size, from the top left.</summary>
    [FieldOffset(24)] public Vector2 FingerPosition;
}

public enum SdlEventType : uint
{
    Window = 0x200,
    KeyDown = 0x300,
    KeyUp,
    MouseMotion = 0x400,
    MouseDown,
    MouseUp,
    FingerDown = 0x700,
    FingerUp,
    FingerMotion,
}

public enum WindowChange : byte
{
    SizeChanged = 6,
    Minimised = 7,
    Maximised,
    Restored,
    FocusGained = 12,
    FocusLost,
}

/// <summary>A key's place on the keyboard, named for what a US layout has there.</summary>
public enum Scancode
{
    A = 4,
    D = 7,
    R = 21,
    W = 26,
    Enter = 40,
    Escape,
    Space = 44,
    Right = 79,
    Left,
    Up = 82,
    KeypadEnter = 88,
}
