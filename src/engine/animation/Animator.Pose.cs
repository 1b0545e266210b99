/*
 * Connects the controller's bone paths to scene objects and turns the playing states into local
 * transforms. Bind gives each path a slot, and that slot number indexes bones, the pose buffers
 * and the controller's channel masks alike. EvaluatePose mixes the layers' sampled states into
 * pose, and WritePose copies pose to the scene, so it has to run second to show the current state
 * times. SampleLayer and SampleState do the sampling for EvaluatePose, from the times and fades
 * the state machines leave in layers.
 */
namespace Sarvo.Engine;

/// <summary>Binding bones by path, and building and writing the pose each update.</summary>
public sealed partial class Animator
{
    /// <summary>
    /// Indexed by slot; null where the path found no object, in which case the slot is still
    /// sampled but not written.
    /// </summary>
    private SceneObject?[] bones = [];
    /// <summary>
    /// Local transforms read at bind time, with identity values for missing bones; used whole when
    /// a state has no clips or the base layer has no state.
    /// </summary>
    private PoseBuffer rest = new(0);
    private PoseBuffer pose = new(0);
    private PoseBuffer layerPose = new(0);
    /// <summary>
    /// Scratch space shared by the layers, so its contents hold only until the next SampleLayer
    /// call.
    /// </summary>
    private PoseBuffer stateA = new(0);
    private PoseBuffer stateB = new(0);
    private PoseBuffer referenceA = new(0);
    private PoseBuffer referenceB = new(0);

    /// <summary>The object bone paths start from: the avatar's root, else this animator's object.</summary>
    public SceneObject BindRoot => avatar?.Root ?? Object;

    /// <summary>The bound bone for a humanoid bone of the avatar (or found by its default name), or null.</summary>
    public SceneObject? GetBone(HumanBone bone)
    {
        var root = BindRoot;
        var path = avatar?.PathOf(bone);
        // An avatar path decides alone: if it finds nothing the result is null, with no second try
        // by default name.
        if (path is not null)
            return root.Find(path);
        var found = root.FindDeep(Avatar.DefaultNames[(int)bone]);
        return found == root ? null : found;
    }

    /// <summary>The object bound to a clip path, or null when the path names nothing.</summary>
    public SceneObject? GetBoundBone(string path)
    {
        if (!bound)
            return null;
        var paths = Playing.BonePaths;
        for (var s = 0; s < paths.Count; s++)
            if (paths[s] == path)
                return bones[s];
        return null;
    }

    private void Bind()
    {
        var c = controller;
        if (c is null || Object is null)
        {
            bound = false;
            return;
        }
        c.EnsureCompiled();
        var versionChanged = !ReferenceEquals(boundController, c) || boundVersion != c.Version;
        boundController = c;
        boundVersion = c.Version;
        var root = BindRoot;
        var slots = c.BonePaths.Count;
        bones = new SceneObject?[slots];
        rest = new PoseBuffer(slots);
        for (var s = 0; s < slots; s++)
        {
            var bone = root.Find(c.BonePaths[s]);
            bones[s] = bone;
            rest.Positions[s] = bone?.LocalPosition ?? Vector3.Zero;
            rest.Rotations[s] = bone?.LocalRotation ?? Quaternion.Identity;
            rest.Scales[s] = bone?.LocalScale ?? Vector3.One;
        }
        pose = new PoseBuffer(slots);
        layerPose = new PoseBuffer(slots);
        stateA = new PoseBuffer(slots);
        stateB = new PoseBuffer(slots);
        referenceA = new PoseBuffer(slots);
        referenceB = new PoseBuffer(slots);
        // A rebind to the same controller and version keeps these arrays; ResetState below refills
        // what they hold.
        if (values.Length != c.Parameters.Count || versionChanged)
        {
            values = new float[c.Parameters.Count];
            dampVelocities = new float[c.Parameters.Count];
        }
        if (layers.Length != c.Layers.Count || versionChanged)
        {
            layers = new LayerRuntime[c.Layers.Count];
            for (var l = 0; l < layers.Length; l++)
                layers[l] = new LayerRuntime
                {
                    CurrentWeights = new float[c.MaxClipsPerState],
                    NextWeights = new float[c.MaxClipsPerState],
                };
        }
        if (versionChanged || stateBehaviours.Length != c.AllStates.Count)
            MakeBehaviours();
        BindLookAt();
        bound = true;
        ResetState();
    }

    /// <summary>
    /// Parameters go first because ResetLayers tests entry conditions against them; the other way
    /// round, layers would pick their entry state from stale values.
    /// </summary>
    private void ResetState()
    {
        ResetParameters();
        ResetLayers();
        ResetRootMotion();
    }

    private void EvaluatePose()
    {
        var c = Playing;
        for (var l = 0; l < layers.Length; l++)
        {
            var rt = layers[l];
            var layer = c.Layers[l];
            if (rt.Current < 0)
            {
                // Without this the base would keep the previous update's pose, with the upper
                // layers already mixed in.
                if (l == 0)
                    pose.CopyFrom(rest);
                continue;
            }
            var target = l == 0 ? pose : layerPose;
            SampleLayer(rt, target, stateA, stateB, atStart: false);
            if (l == 0)
                continue;
            if (layer.Blending == LayerBlending.Additive)
            {
                // The reference is the same states with the same weights and fade, taken at clip
                // time zero. Passing referenceA as both target and first scratch saves SampleLayer
                // a copy.
                SampleLayer(rt, referenceA, referenceA, referenceB, atStart: true);
                pose.Add(layerPose, referenceA, c.LayerSlotWeights[l], rt.Weight);
            }
            else
                pose.Override(layerPose, c.LayerSlotWeights[l], rt.Weight);
        }
    }

    /// <summary>The layer's pose: its current state, cross-faded into the next. <paramref name="atStart"/> samples first frames.</summary>
    private void SampleLayer(LayerRuntime rt, PoseBuffer into, PoseBuffer a, PoseBuffer b, bool atStart)
    {
        if (!rt.InTransition)
        {
            SampleState(rt.Current, rt.CurrentTime, rt.CurrentWeights, into, atStart);
            return;
        }
        // Both states are sampled whole before blending, so b must be a different buffer from a
        // and into.
        SampleState(rt.Current, rt.CurrentTime, rt.CurrentWeights, a, atStart);
        SampleState(rt.Next, rt.NextTime, rt.NextWeights, b, atStart);
        if (!ReferenceEquals(into, a))
            into.CopyFrom(a);
        into.BlendToward(b, rt.FadeFraction);
    }

    private void SampleState(int stateIndex, float time, float[] weights, PoseBuffer into, bool atStart)
    {
        var c = Playing;
        var state = c.AllStates[stateIndex];
        var clips = state.ClipIndices;
        if (clips.Length == 0)
        {
            into.CopyFrom(rest);
            return;
        }
        Weights(state, weights);
        into.BeginSum();
        for (var i = 0; i < clips.Length; i++)
        {
            var w = weights[i];
            if (w <= 0f)
                continue;
            // The state's time counts laps, and each clip turns the same lap value into its own
            // clip time, so blended clips of different lengths stay in step.
            var clip = c.Clips[clips[i]];
            into.AddClip(clip, c.ClipSlots[clips[i]], atStart ? 0f : clip.ClipTime(time), w, rest);
        }
        into.EndSum(rest);
    }

    /// <summary>Writes the keyed channels of every bound bone; unchanged values are not written again.</summary>
    private void WritePose()
    {
        var channels = Playing.SlotChannels;
        for (var s = 0; s < bones.Length; s++)
        {
            var bone = bones[s];
            if (bone is null || bone.IsDestroyed)
                continue;
            // A channel outside the slot's mask is left alone, so a value set by other code stays
            // on the bone.
            var ch = channels[s];
            if ((ch & AnimatorController.PositionChannel) != 0 && bone.LocalPosition != pose.Positions[s])
                bone.LocalPosition = pose.Positions[s];
            if ((ch & AnimatorController.RotationChannel) != 0 && bone.LocalRotation != pose.Rotations[s])
                bone.LocalRotation = pose.Rotations[s];
            if ((ch & AnimatorController.ScaleChannel) != 0 && bone.LocalScale != pose.Scales[s])
                bone.LocalScale = pose.Scales[s];
        }
        ResetLookBones();
    }
}
