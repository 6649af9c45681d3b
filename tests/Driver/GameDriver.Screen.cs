using SkiaSharp;

namespace Homeward.Driver;

// What a player sees.
public sealed partial class GameDriver
{
    /// <summary>The texts of all active nodes, from the back to the front.</summary>
    public List<string> VisibleTexts => [.. Visible<Text>().Select(text => text.Value).Where(value => value != "")];

    public string OpenPanelNames => string.Join(", ", Panels.panelList.Select(panel => panel.GetType().Name));

    /// <summary>The open screen of that class; of several, the latest.</summary>
    public T Panel<T>()
        where T : PanelBase => Panels.panelList.OfType<T>().LastOrDefault()
            ?? throw new DriverException($"{typeof(T).Name} is not open. Open: {OpenPanelNames}.");

    public bool IsOpen<T>()
        where T : PanelBase => Panels.GetPanel<T>() is not null;

    /// <summary>The active widgets of that class, in drawing order.</summary>
    public List<T> Views<T>(Node? under = null)
        where T : Component => [.. Visible<Node>(under).SelectMany(node => node.Components).OfType<T>()];

    public IEnumerable<T> Visible<T>(Node? under = null)
        where T : Node => (under ?? Stage.Canvas).Descendants(activeOnly: true).OfType<T>();

    /// <summary>Closes whatever lies above the area and its menus, without running what it would have led to.</summary>
    public void CloseOverlays()
    {
        foreach (var panel in Panels.panelList.FindAll(panel => panel.layerWeight > 0))
        {
            panel.Close();
        }

        Frame();
    }

    public void Resize(int width, int height)
    {
        Stage.Canvas.ScreenSize = new Vector2(width, height);
        Frame();
    }

    /// <summary>The very pixels that the window would show.</summary>
    public SKBitmap Render()
    {
        var size = Stage.Canvas.ScreenSize;
        var bitmap = new SKBitmap(new SKImageInfo((int)size.X, (int)size.Y));
        using var surface = SKSurface.Create(bitmap.Info, bitmap.GetPixels());
        Stage.Draw(surface);
        return bitmap;
    }

    public void Screenshot(string file)
    {
        using var bitmap = Render();
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, quality: 100);
        SafeFile.Write(file, png.AsSpan());
    }
}
