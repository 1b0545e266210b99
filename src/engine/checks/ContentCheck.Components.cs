/*
 * Checks the components of a scene object for missing or inconsistent settings and turns the
 * findings into lines of Problems. CheckObject empties the shared list of lines, sends the
 * components through CheckComponent and then runs the content rules over the same list. The
 * methods for the separate kinds only append short texts to that list; the prefix with place and
 * object path is added at the end. The working collections are fields that are cleared and reused,
 * so a check must not start another on the same instance before it has finished.
 */
namespace Sarvo.Engine;

/// <summary>What each kind of component needs set before it can work.</summary>
public sealed partial class ContentCheck
{
    /// <summary>How far a bind pose may differ from its bone's rest pose (matrix entries, metres for the offsets).</summary>
    public const float BindPoseTolerance = 1e-3f;

    private readonly List<string> lines = [];
    private readonly List<string> parameterNames = [];

    /// <summary>
    /// The root bounds where skin bones may lie, and atRest switches on the bind pose comparison,
    /// which only means something while the bones stand in their rest pose.
    /// </summary>
    private void CheckObject(SceneObject obj, SceneObject root, string where, bool atRest)
    {
        lines.Clear();
        foreach (var c in obj.Components)
        {
            // An exception becomes a finding of its own, so one broken component does not stop the
            // rest. Lines it added before throwing are kept.
            try
            {
                CheckComponent(c, root, atRest);
            }
            catch (Exception e)
            {
                lines.Add(c.GetType().Name + ": checking threw " + Describe(e));
            }
        }
        foreach (var rule in Rules)
        {
            // Rules write into the same list as the component checks, so their findings get the
            // same prefix, and a rule that throws does not keep later ones from running.
            try
            {
                rule(obj, lines);
            }
            catch (Exception e)
            {
                lines.Add("a content rule threw " + Describe(e));
            }
        }
        var prefix = where + ": " + obj.Path + ": ";
        foreach (var line in lines)
            Problems.Add(prefix + line);
    }

    private void CheckComponent(Component c, SceneObject root, bool atRest)
    {
        // Only the first matching case runs, and a guard that fails means there is nothing to
        // report: a toggle with a listener matches no case here.
        switch (c)
        {
            case Animator a:
                CheckAnimator(a);
                break;
            case MeshRenderer r:
                CheckMeshRenderer(r);
                break;
            case SkinnedMeshRenderer s:
                CheckSkin(s, root, atRest);
                break;
            case AudioSource s:
                CheckAudioSource(s);
                break;
            case Button b:
                CheckButton(b);
                break;
            case Toggle t when t.Interactable && t.OnValueChanged.Count == 0:
                lines.Add("toggle changes nothing: no action on its value");
                break;
            // A slider that takes no pointer is a gauge: code sets it, nobody listens.
            case Slider s when s.Interactable && s.OnValueChanged.Count == 0:
                lines.Add("slider changes nothing: no action on its value");
                break;
            // A fully transparent image without a texture passes if it is a raycast target, since
            // it can still catch the pointer.
            case Image i when i.Texture is null && i.Color.A <= 0f && !i.RaycastTarget:
                lines.Add("image has neither a texture nor a visible colour");
                break;
            case Text t when string.IsNullOrWhiteSpace(t.Value):
                lines.Add("text is empty");
                break;
        }
        // These two tests stand outside the switch because a component of a kind handled above may
        // also implement either interface.
        if (c is IAnimatorDriver driver)
            CheckDriver(driver);
        if (c is IChecked own)
            own.Check(lines);
    }

    private void CheckAnimator(Animator a)
    {
        if (a.Controller is null)
        {
            lines.Add("animator has no controller");
            return;
        }
        a.Controller.Check(lines);
        // Curve paths are looked up from the avatar's root, so without an avatar there is nothing
        // to check them against.
        if (a.Avatar is not { } avatar)
            return;
        clips.Clear();
        foreach (var layer in a.Controller.Layers)
            ClipsOf(layer.Machine);
        missingBones.Clear();
        // The path is added to the set only after the lookup fails, so a bone missing from several
        // clips is reported once, under the first clip that moves it.
        foreach (var clip in clips)
        foreach (var curve in clip.Curves)
            if (avatar.Root.Find(curve.Path) is null && missingBones.Add(curve.Path))
                lines.Add(
                    "clip " + clip.Name + " moves " + curve.Path + ", which is not under " + avatar.Root.Name
                );
    }

    private readonly HashSet<AnimationClip> clips = [];
    private readonly HashSet<string> missingBones = new(StringComparer.Ordinal);

    /// <summary>
    /// Adds to the shared set instead of returning one, so the caller clears it first. Being a set,
    /// it keeps a clip used by several states from being checked twice.
    /// </summary>
    private void ClipsOf(AnimatorStateMachine machine)
    {
        foreach (var state in machine.States)
        {
            if (state.Motion is AnimationClip clip)
                clips.Add(clip);
            else if (state.Motion is BlendTree tree)
                foreach (var child in tree.Children)
                    clips.Add(child.Clip);
        }
        foreach (var sub in machine.Machines)
            ClipsOf(sub);
    }

    private void CheckDriver(IAnimatorDriver driver)
    {
        var name = driver.GetType().Name;
        var animator = driver.DrivenAnimator;
        if (animator is null)
        {
            lines.Add(name + " drives no animator");
            return;
        }
        // A missing controller is reported by CheckAnimator when it visits the animator itself, so
        // no line is added here.
        if (animator.Controller is not { } controller)
            return;
        // Cleared first, or names from the previous driver would be tested against this
        // controller.
        parameterNames.Clear();
        driver.ParametersWritten(parameterNames);
        foreach (var p in parameterNames)
            if (!controller.HasParameter(p))
                lines.Add(name + " writes " + p + ", which controller " + controller.Name + " lacks");
    }

    private void CheckMeshRenderer(MeshRenderer r)
    {
        if (r.Mesh is null)
            lines.Add("mesh renderer has no mesh");
        else if (r.Mesh.VertexCount == 0 || r.Mesh.Indices.Length == 0)
            lines.Add("mesh " + r.Mesh.Name + " is empty");
        if (r.Materials.Length == 0)
            lines.Add("mesh renderer has no material");
        for (var i = 0; i < r.Materials.Length; i++)
            if (r.Materials[i] is null)
                lines.Add("material " + i + " of the mesh renderer is unset");
    }

    private void CheckSkin(SkinnedMeshRenderer s, SceneObject root, bool atRest)
    {
        if (s.Material is null)
            lines.Add("skin has no material");
        if (s.Mesh is null)
            lines.Add("skin has no mesh");
        else if (!s.Mesh.HasBones)
            lines.Add("skin mesh " + s.Mesh.Name + " has no bone weights");
        if (s.Bones.Length == 0)
        {
            lines.Add("skin has no bones");
            return;
        }
        // A count mismatch does not end the check; the loop below tests the index before it reads
        // a bind pose.
        if (s.BindPoses.Length != s.Bones.Length)
            lines.Add("skin has " + s.BindPoses.Length + " bind poses for " + s.Bones.Length + " bones");
        var slots = s.Mesh?.BoneIndices ?? [];
        // Starting at -1 keeps a missing mesh or an empty index list from being reported. With 4
        // bones the valid slots are 0 to 3, so a highest slot of 4 is an error.
        var highest = -1;
        foreach (var slot in slots)
            highest = Math.Max(highest, slot);
        if (highest >= s.Bones.Length)
            lines.Add("skin mesh uses bone slot " + highest + " of " + s.Bones.Length + " bones");
        for (var i = 0; i < s.Bones.Length; i++)
        {
            var bone = s.Bones[i];
            if (bone is null || bone.IsDestroyed)
            {
                lines.Add("bone " + i + " of the skin is unset");
                continue;
            }
            // The root itself counts as inside. A bone outside it gets only that finding, and its
            // bind pose is not compared.
            if (bone != root && !bone.IsChildOf(root))
                lines.Add("bone " + i + " (" + bone.Path + ") lies outside " + root.Name);
            else if (atRest && i < s.BindPoses.Length && !MatchesRest(s, bone, s.BindPoses[i]))
                lines.Add("bind pose of bone " + bone.Name + " does not match where the bone rests");
        }
    }

    /// <summary>At rest a bone's pose relative to the skin, times its bind pose, leaves the mesh where it was.</summary>
    private static bool MatchesRest(SkinnedMeshRenderer s, SceneObject bone, Matrix4x4 bindPose)
    {
        // Read left to right: mesh space to bone space, bone to world, world to the skin's own
        // space. At rest the steps cancel out to the identity.
        var m = bindPose * (bone.LocalToWorld * s.Object.WorldToLocal);
        var d = m - Matrix4x4.Identity;
        Span<float> cells =
        [
            d.M11,
            d.M12,
            d.M13,
            d.M14,
            d.M21,
            d.M22,
            d.M23,
            d.M24,
            d.M31,
            d.M32,
            d.M33,
            d.M34,
            d.M41,
            d.M42,
            d.M43,
            d.M44,
        ];
        // Written as a negated "at most" so that NaN, which fails any comparison, counts as a
        // mismatch. A difference of 0.0005 passes and 0.002 does not.
        foreach (var cell in cells)
            if (!(MathF.Abs(cell) <= BindPoseTolerance))
                return false;
        return true;
    }

    private void CheckAudioSource(AudioSource s)
    {
        if (s.Clip is null && s.PlayOnAwake)
            lines.Add("audio source plays on awake but has no clip");
        else if (s.Clip is null && s.Loop)
            lines.Add("audio source loops but has no clip");
        if (s.Output is null)
        {
            lines.Add("audio source plays into no mixer group");
            return;
        }
        // A filled list of known groups decides alone, by path, and the running world is not
        // consulted.
        if (KnownMixerGroups.Count > 0)
        {
            if (!KnownMixerGroups.Contains(s.Output.Path))
                lines.Add("audio source plays into unknown mixer group " + s.Output.Path);
            return;
        }
        // Without that list the group is compared by reference with those of the live audio
        // system, so a different object with the same path is still reported. With no world or no
        // audio system, nothing is.
        if (World.HasCurrent && World.Current.FindSystem<AudioSystem>() is { } audio)
        {
            foreach (var g in audio.Groups)
                if (ReferenceEquals(g, s.Output))
                    return;
            lines.Add(
                "audio source plays into mixer group " + s.Output.Path + ", which the mixer never made"
            );
        }
    }

    /// <summary>A button held rather than clicked (an on-screen action) works through another press handler.</summary>
    private static bool ActsOnPress(SceneObject obj)
    {
        // Selectable components do not count even if they handle the press, so only a separate
        // handler excuses a button without click actions.
        foreach (var c in obj.Components)
            if (c is IPointerDownHandler and not Selectable)
                return true;
        return false;
    }

    private void CheckButton(Button b)
    {
        if (b.OnClick.Count == 0 && !ActsOnPress(b.Object))
            lines.Add("button does nothing when clicked");
        // Covers both ways a shortcut stays hidden: showing it is switched off, or the key has an
        // empty label.
        if (b.Key != Key.None && (!b.ShowKey || KeyLabels.Of(b.Key).Length == 0))
            lines.Add("button is clicked by " + b.Key + " but shows no key label");
    }
}
