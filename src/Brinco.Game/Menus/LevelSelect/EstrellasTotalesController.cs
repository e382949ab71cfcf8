using Brinco.Game.Core;

namespace Brinco.Game.Menus.LevelSelect;

/// <summary>Shows the stars of the whole game, and moves left to make room for each further digit.</summary>
public sealed class EstrellasTotalesController : Component
{
    public const int TextChild = 1;

    private int _count;

    /// <summary>Adds to the count and moves as it asks. The text stays.</summary>
    public void AsignarEstrellasTotales(int cantidad)
    {
        _count += cantidad;
        if (_count >= 10)
            Node.LocalPosition = Node.LocalPosition with { X = _count >= 100 ? -106 : -87.5f };
    }

    public int DevuelveEstrellasTotales() => _count;

    protected override void OnStart()
    {
        if (Find<DataManager>() is not { } store)
            return;
        AsignarEstrellasTotales(store.DevuelveEstrellasTotales());
        Node.Child(TextChild).Write($"{_count}");
    }
}
