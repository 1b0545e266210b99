namespace Sarvo.Content;

/// <summary>A graph of lane centre points, every link mirrored by one back: the vehicle roads or the sidewalks.</summary>
public sealed class CityGraph
{
    public List<CityGraphNode> Nodes { get; } = [];

    public int Add(Vector3 position, int lineCount, float speedLimit)
    {
        Nodes.Add(new CityGraphNode(position, lineCount, speedLimit));
        return Nodes.Count - 1;
    }

    /// <summary>Links two nodes both ways (once).</summary>
    public void Link(int a, int b, float spacer)
    {
        if (a == b)
            return;
        foreach (var l in Nodes[a].Links)
            if (l.Target == b)
                return;
        Nodes[a].Links.Add(new CityGraphLink(b, spacer));
        Nodes[b].Links.Add(new CityGraphLink(a, spacer));
    }

    public int LinkCount
    {
        get
        {
            var n = 0;
            foreach (var node in Nodes)
                n += node.Links.Count;
            return n;
        }
    }

    /// <summary>Connected components, counted by a flood from each unvisited node.</summary>
    public int ComponentCount()
    {
        var seen = new bool[Nodes.Count];
        var stack = new Stack<int>();
        var count = 0;
        for (var i = 0; i < Nodes.Count; i++)
        {
            if (seen[i])
                continue;
            count++;
            seen[i] = true;
            stack.Push(i);
            while (stack.Count > 0)
                foreach (var l in Nodes[stack.Pop()].Links)
                    if (!seen[l.Target])
                    {
                        seen[l.Target] = true;
                        stack.Push(l.Target);
                    }
        }
        return count;
    }
}
