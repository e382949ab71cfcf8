using Brinco.Game.Screens;

namespace Brinco.Game.Core.Display;

/// <summary>Fits its camera, the kill line and the level's title to the shape of the screen.</summary>
public sealed class CompruebaDispositivo : Component
{
    public const int CaptionChild = 0;

    /// <summary>Subtracted from the camera's size: a positive value zooms in.</summary>
    public float cantidadCamaraManual;

    /// <summary>Applies the zoom again. The kill line moves once more, from where it stands.</summary>
    public void ReasignarZoom()
    {
        var screen = ScreenClass.Of(App.Screen);
        Node.Get<Camera>().Size = screen.CameraSize - cantidadCamaraManual;
        Find("CanvasTipoMovil")?.Child(CaptionChild).Get<Label>().Text = screen.Caption;
        Find("LimiteMuerteAbajo")?.Position += new Vector2(0, screen.KillLineShift);
    }

    protected override void OnCreate()
    {
        var screen = ScreenClass.Of(App.Screen);
        App.Log($"WIDTH: {App.Screen.X} / HEIGH: {App.Screen.Y}");
        App.Log(ScreenClass.AspectText(App.Screen));
        App.Log(screen.LogName);
        ReasignarZoom();
        if (Find(MostrarLevelController.CanvasName) is not { } title)
            return;
        foreach (var item in title.Child(MostrarLevelController.BannerChild))
            item.LocalPosition -= new Vector2(0, screen.TitleDrop);
    }
}
