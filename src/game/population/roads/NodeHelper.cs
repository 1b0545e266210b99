namespace SarvoGame.Traffic;

/// <summary>Lookups for the authoring tools that link nodes.</summary>
public class NodeHelper : Component
{
    /// <summary>The last entry of <paramref name="linkList"/> whose target is <paramref name="exampleNode"/>, or none.</summary>
    public static NodeLink? FindLink(List<NodeLink> linkList, Node exampleNode)
    {
        for (var i = linkList.Count - 1; i >= 0; i--)
            if (linkList[i].Link == exampleNode)
                return linkList[i];
        return null;
    }
}
