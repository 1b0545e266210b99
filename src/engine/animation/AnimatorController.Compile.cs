/*
 * Turns the authored tree of layers, machines and states into flat lists and arrays addressed by
 * index. EnsureCompiled does this on demand and then returns at once until Changed clears the
 * compiled flag. It first walks every layer through CompileMachine, CompileMotion and AddClip,
 * which number the nodes, clips and bone paths and write indices back onto the nodes and
 * conditions. Only then does it build the per-clip and per-layer arrays, since their contents and
 * lengths depend on the finished lists. The results sit on the shared controller and its nodes, so
 * they are the same for all animators playing it.
 */
namespace Sarvo.Engine;

/// <summary>
/// The compiled form animators read: dense indices for states, machines and clips, resolved parameter references,
/// and the bone paths (slots) any clip animates, with the channels keyed on each.
/// </summary>
public sealed partial class AnimatorController
{
    /// <summary>
    /// The channel values are separate bits, so a slot can hold several at once: positions and
    /// rotations together give 3.
    /// </summary>
    internal const byte PositionChannel = 1;
    internal const byte RotationChannel = 2;
    internal const byte ScaleChannel = 4;

    /// <summary>
    /// Cleared by Changed on a change of structure, which makes the next EnsureCompiled rebuild
    /// everything.
    /// </summary>
    private bool compiled;

    internal readonly List<AnimatorState> AllStates = [];
    internal readonly List<AnimatorStateMachine> AllMachines = [];
    internal readonly List<AnimationClip> Clips = [];
    internal readonly List<string> BonePaths = [];
    /// <summary>
    /// Runs parallel to BonePaths; SlotFor appends to both, so one slot number indexes either.
    /// </summary>
    internal readonly List<byte> SlotChannels = [];
    /// <summary>
    /// Parameter name hash to position in the parameter list, the same index ParameterIndex finds
    /// by name.
    /// </summary>
    internal readonly Dictionary<int, int> ParameterByHash = [];
    private readonly Dictionary<AnimationClip, int> clipIndex = [];
    private readonly Dictionary<string, int> slotByPath = [];

    /// <summary>Per clip: the slot of each of its curves.</summary>
    internal int[][] ClipSlots = [];

    /// <summary>Per layer and slot: 1 where the layer animates the bone and its mask lets it, else 0.</summary>
    internal float[][] LayerSlotWeights = [];

    /// <summary>Per layer: every any-state transition of its machines.</summary>
    internal AnimatorTransition[][] LayerAnyTransitions = [];

    /// <summary>The most clips one state blends.</summary>
    internal int MaxClipsPerState { get; private set; } = 1;

    internal void EnsureCompiled()
    {
        if (compiled)
            return;
        AllStates.Clear();
        AllMachines.Clear();
        Clips.Clear();
        BonePaths.Clear();
        SlotChannels.Clear();
        ParameterByHash.Clear();
        clipIndex.Clear();
        slotByPath.Clear();
        for (var i = 0; i < parameters.Count; i++)
            ParameterByHash[parameters[i].Hash] = i;
        // Collects the slots each layer's clips touch. Weights cannot be filled in yet, because
        // later layers may still add slots.
        var layerSlots = new List<HashSet<int>>();
        var anyTransitions = new List<AnimatorTransition>[layers.Count];
        for (var l = 0; l < layers.Count; l++)
        {
            var set = new HashSet<int>();
            layerSlots.Add(set);
            anyTransitions[l] = [];
            var root = layers[l].Machine;
            // The root's path must stand before the walk, as every path below is built by
            // appending to its machine's path.
            root.FullPath = layers[l].Name;
            root.FullPathHash = Animator.StringToHash(root.FullPath);
            CompileMachine(root, l, [], set, anyTransitions[l]);
        }
        ClipSlots = new int[Clips.Count][];
        for (var c = 0; c < Clips.Count; c++)
        {
            var curves = Clips[c].Curves;
            var slots = new int[curves.Count];
            // The lookup finds every path because AddClip gave each curve of each listed clip a
            // slot during the walk.
            for (var k = 0; k < curves.Count; k++)
                slots[k] = slotByPath[curves[k].Path];
            ClipSlots[c] = slots;
        }
        LayerSlotWeights = new float[layers.Count][];
        LayerAnyTransitions = new AnimatorTransition[layers.Count][];
        for (var l = 0; l < layers.Count; l++)
        {
            // Spans the slots of all layers, so a bone that only another layer animates keeps
            // weight 0 here.
            var weights = new float[BonePaths.Count];
            var mask = layers[l].Mask;
            foreach (var slot in layerSlots[l])
                weights[slot] = mask is null || mask.Includes(BonePaths[slot]) ? 1f : 0f;
            LayerSlotWeights[l] = weights;
            LayerAnyTransitions[l] = [.. anyTransitions[l]];
        }
        // Set last, so an exception on the way leaves the flag false and the next call starts
        // again from cleared lists.
        compiled = true;
    }

    /// <summary>
    /// Numbers a machine, then its states, then its sub-machines depth first. In layer "Base", a
    /// state "Fall" in sub-machine "Air" gets the path "Base.Air.Fall" and the machines Base, Air.
    /// The path list is shared by the whole recursion, so each call must remove the entry it added.
    /// </summary>
    private void CompileMachine(
        AnimatorStateMachine machine,
        int layer,
        List<AnimatorStateMachine> path,
        HashSet<int> layerSlots,
        List<AnimatorTransition> anyTransitions
    )
    {
        machine.Index = AllMachines.Count;
        machine.LayerIndex = layer;
        AllMachines.Add(machine);
        path.Add(machine);
        anyTransitions.AddRange(machine.AnyTransitions);
        ResolveAll(machine.Transitions);
        ResolveAll(machine.AnyTransitions);
        ResolveAll(machine.EntryTransitions);
        foreach (var state in machine.States)
        {
            state.Index = AllStates.Count;
            state.LayerIndex = layer;
            state.FullPath = machine.FullPath + "." + state.Name;
            state.FullPathHash = Animator.StringToHash(state.FullPath);
            // A copy, outermost machine first, because the shared list keeps changing as the walk
            // goes on.
            state.Machines = [.. path];
            AllStates.Add(state);
            CompileMotion(state, layerSlots);
            ResolveAll(state.Transitions);
        }
        foreach (var sub in machine.Machines)
        {
            sub.FullPath = machine.FullPath + "." + sub.Name;
            sub.FullPathHash = Animator.StringToHash(sub.FullPath);
            CompileMachine(sub, layer, path, layerSlots, anyTransitions);
        }
        path.RemoveAt(path.Count - 1);
    }

    private void CompileMotion(AnimatorState state, HashSet<int> layerSlots)
    {
        state.SpeedParamIndex = ParameterIndex(state.SpeedParameter);
        // Cleared first, so a state whose blend tree was replaced by a clip does not keep indices
        // from an earlier compile.
        state.ParamX = -1;
        state.ParamY = -1;
        switch (state.Motion)
        {
            case AnimationClip clip:
                state.ClipIndices = [AddClip(clip, layerSlots)];
                break;
            case BlendTree tree:
                // Stays parallel to the tree's children: entry i is the clip of child i, and a
                // clip used twice appears twice with the same index.
                var indices = new int[tree.Children.Count];
                for (var i = 0; i < indices.Length; i++)
                    indices[i] = AddClip(tree.Children[i].Clip, layerSlots);
                state.ClipIndices = indices;
                state.ParamX = ParameterIndex(tree.ParameterX);
                state.ParamY = ParameterIndex(tree.ParameterY);
                // The count starts at 1, which already covers a state with a single clip.
                MaxClipsPerState = Math.Max(MaxClipsPerState, indices.Length);
                break;
            default:
                state.ClipIndices = [];
                break;
        }
    }

    private int AddClip(AnimationClip clip, HashSet<int> layerSlots)
    {
        if (!clipIndex.TryGetValue(clip, out var index))
        {
            index = Clips.Count;
            Clips.Add(clip);
            clipIndex[clip] = index;
        }
        // Runs for a known clip too: it may have been added by another layer, and this layer's set
        // still needs its slots. Repeating the channel bits changes nothing.
        foreach (var curve in clip.Curves)
        {
            byte channels = 0;
            if (curve.Positions.Count > 0)
                channels |= PositionChannel;
            if (curve.Rotations.Count > 0)
                channels |= RotationChannel;
            if (curve.Scales.Count > 0)
                channels |= ScaleChannel;
            var slot = SlotFor(curve.Path);
            // Bits add up over all clips: one clip keying positions and another keying rotations
            // on the same path leave 1 | 2 = 3.
            SlotChannels[slot] |= channels;
            layerSlots.Add(slot);
        }
        return index;
    }

    internal int SlotFor(string path)
    {
        if (slotByPath.TryGetValue(path, out var slot))
            return slot;
        slot = BonePaths.Count;
        BonePaths.Add(path);
        SlotChannels.Add(0);
        slotByPath[path] = slot;
        return slot;
    }

    /// <summary>
    /// Stores the index on the condition itself, with -1 for a name the controller does not have.
    /// </summary>
    private void ResolveAll(IReadOnlyList<AnimatorTransition> transitions)
    {
        foreach (var t in transitions)
        foreach (var c in t.Conditions)
            c.Index = ParameterIndex(c.Parameter);
    }

    /// <summary>
    /// Returns -1 both for no name and for an unknown one, so callers cannot tell these apart;
    /// Check reports the unknown names. AddParameter refuses duplicates, so the first match is the
    /// only one.
    /// </summary>
    internal int ParameterIndex(string? name)
    {
        if (name is null)
            return -1;
        for (var i = 0; i < parameters.Count; i++)
            if (parameters[i].Name == name)
                return i;
        return -1;
    }

    /// <summary>
    /// Gives -1 for a clip that no state used at the last compile.
    /// </summary>
    internal int ClipIndexOf(AnimationClip clip) => clipIndex.GetValueOrDefault(clip, -1);
}
