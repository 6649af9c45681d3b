using SkiaSharp;

namespace Homeward.Framework;

/// <summary>A box of a node graph, with the boxes that hang from it.</summary>
public sealed class NodeRoot
{
    public string name = "";
    public string id = "";
    public int num;
    public List<NodeRoot> childNodeList = [];
    public SKRect windowRect = SKRect.Create(100, 100);
    public bool isRelease;

    public void Release() => isRelease = true;
}
