/*
 * Copies the caption once at start, so a later language change leaves it untouched.
 */
namespace Brinco.Game.Core.StartUp;

/// <summary>Writes the splash's caption.</summary>
public sealed class NombreController : Component
{
    public const int TextChild = 0;

    protected override void OnStart() => Node.Child(TextChild).Get<Label>().Text = LocalizationGame.textoCreditos1_2;
}
