using Nimbra.Pathing;

namespace Nimbra.Tests.Pathing;

/// <summary>Builds node groups in the active scene for tests.</summary>
internal static class Network
{
    public static OWNodeGroup Group(string name, params Vector3[] positions)
    {
        var group = new SceneObject(name).Add<OWNodeGroup>();
        for (int i = 0; i < positions.Length; i++)
        {
            var node = new SceneObject($"{name}{i}", group.Transform).Add<OWNode>();
            node.Transform.Position = positions[i];
        }
        return group;
    }

    /// <summary>Links each node to the next, and the last to the first when closed.</summary>
    public static OWNodeGroup Chain(this OWNodeGroup group, bool closed = false)
    {
        var nodes = group.Nodes;
        for (int i = 0; i + 1 < nodes.Length; i++)
            nodes[i].Connect(nodes[i + 1]);
        if (closed)
            nodes[^1].Connect(nodes[0]);
        return group;
    }

    public static OWNode Node(this OWNodeGroup group, int index) => group.Nodes[index];

    public static Vector3 X(float x) => new(x, 0, 0);
}
