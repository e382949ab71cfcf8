namespace Brinco.Engine.Input;

/// <summary>One of the game's keys: a finger on the on-screen button that bears its <see cref="KeyTarget"/>.</summary>
/// <param name="Name">For messages.</param>
/// <param name="TapsAnywhere">Whether it still touches the screen, where nothing is, when no button bears it.</param>
public sealed record Key(string Name, bool TapsAnywhere = false);
