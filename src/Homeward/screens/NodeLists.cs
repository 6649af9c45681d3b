namespace Homeward.Screens;

/// <summary>For the rows of stars and slots that templates hold.</summary>
public static class NodeLists
{
    public static void ShowFirst(this List<Node> nodes, int count)
    {
        for (var i = 0; i < nodes.Count; i++)
        {
            nodes[i].Active = i < count;
        }
    }
}
