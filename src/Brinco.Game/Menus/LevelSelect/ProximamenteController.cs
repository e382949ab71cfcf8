using Brinco.Game.Core;

namespace Brinco.Game.Menus.LevelSelect;

/// <summary>Writes the sign that stands where a mode's last world would have its arrow.</summary>
public sealed class ProximamenteController : Component
{
    public const int SignChild = 0;
    public const int TextChild = 0;

    protected override void OnStart() => Node.Child(SignChild).Child(TextChild).Write(LocalizationGame.mensajeFinal3);
}
