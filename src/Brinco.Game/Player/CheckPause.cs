namespace Brinco.Game.Player;

/// <summary>Freezes and frees the hero for whoever asks. Time goes on meanwhile.</summary>
public sealed class CheckPause : Component
{
    private static readonly AppStatic<Node?> Latest = new();

    /// <summary>The object that carries the most recently created one.</summary>
    public static Node? _instance => Latest.Value;

    public void PausarPlayer() => Find<PlayerController>()?.AsignarPausa(true);

    public void RenaudarPlayer() => Find<PlayerController>()?.AsignarPausa(false);

    protected override void OnCreate() => Latest.Value = Node;
}
