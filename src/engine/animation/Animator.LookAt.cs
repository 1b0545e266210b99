namespace Sarvo.Engine;

/// <summary>
/// The look-at pass: after the pose is written and the root moved, the spine, chest, neck and head bend so the head
/// faces a point. Each bone takes its share of the turn still missing, the body bones by the body weight and the neck
/// and head by the head weight; the clamp weight limits how far from the body's facing the look may go
/// (0 no limit, 0.5 a quarter turn, 1 none). Bones face +z at rest.
/// </summary>
public sealed partial class Animator
{
    /// <summary>Share of the remaining turn each body bone takes at body weight 1.</summary>
    private const float BodyShare = 0.5f;

    /// <summary>Share of the remaining turn the neck takes at head weight 1; the head then takes all that is left.</summary>
    private const float NeckShare = 0.5f;

    private readonly SceneObject?[] lookBones = new SceneObject?[4];
    private readonly Quaternion[] lookRest = new Quaternion[4];
    private readonly bool[] lookAnimated = new bool[4];
    private readonly Quaternion[] lookBefore = new Quaternion[4];
    private SceneObject? leftEye;
    private SceneObject? rightEye;
    private Quaternion leftEyeRest = Quaternion.Identity;
    private Quaternion rightEyeRest = Quaternion.Identity;
    private bool inIkPass;
    private float lookWeight;
    private float lookBody;
    private float lookHead;
    private float lookEyes;
    private float lookClamp;
    private Vector3 lookPosition;

    /// <summary>Sets the look-at weights for this pass (each 0..1). Only inside <see cref="IAnimatorIK.OnAnimatorIK"/>.</summary>
    public void SetLookAtWeight(
        float weight,
        float bodyWeight = 0f,
        float headWeight = 1f,
        float eyesWeight = 0f,
        float clampWeight = 0.5f
    )
    {
        if (!inIkPass)
            return;
        lookWeight = Mathx.Clamp01(weight);
        lookBody = Mathx.Clamp01(bodyWeight);
        lookHead = Mathx.Clamp01(headWeight);
        lookEyes = Mathx.Clamp01(eyesWeight);
        lookClamp = Mathx.Clamp01(clampWeight);
    }

    /// <summary>The world point to look at in this pass. Only inside <see cref="IAnimatorIK.OnAnimatorIK"/>.</summary>
    public void SetLookAtPosition(Vector3 point)
    {
        if (inIkPass)
            lookPosition = point;
    }

    private void BindLookAt()
    {
        HumanBone[] chain = [HumanBone.Spine, HumanBone.Chest, HumanBone.Neck, HumanBone.Head];
        var c = Playing;
        for (var i = 0; i < chain.Length; i++)
        {
            var bone = GetBone(chain[i]);
            lookBones[i] = bone;
            lookRest[i] = bone?.LocalRotation ?? Quaternion.Identity;
            lookAnimated[i] = false;
            if (bone is null)
                continue;
            for (var s = 0; s < bones.Length; s++)
                if (
                    ReferenceEquals(bones[s], bone)
                    && (c.SlotChannels[s] & AnimatorController.RotationChannel) != 0
                )
                    lookAnimated[i] = true;
        }
        leftEye = GetBone(HumanBone.LeftEye);
        rightEye = GetBone(HumanBone.RightEye);
        leftEyeRest = leftEye?.LocalRotation ?? Quaternion.Identity;
        rightEyeRest = rightEye?.LocalRotation ?? Quaternion.Identity;
    }

    /// <summary>Look bones no clip animates go back to rest each update, so last update's bend does not pile up.</summary>
    private void ResetLookBones()
    {
        if (!AnyIkLayer())
            return;
        for (var i = 0; i < lookBones.Length; i++)
        {
            var bone = lookBones[i];
            if (bone is not null && !lookAnimated[i] && !bone.IsDestroyed)
                bone.LocalRotation = lookRest[i];
        }
        if (leftEye is not null && !leftEye.IsDestroyed)
            leftEye.LocalRotation = leftEyeRest;
        if (rightEye is not null && !rightEye.IsDestroyed)
            rightEye.LocalRotation = rightEyeRest;
    }

    private bool AnyIkLayer()
    {
        var layers = Playing.Layers;
        for (var i = 0; i < layers.Count; i++)
            if (layers[i].IkPass)
                return true;
        return false;
    }

    private void RunIkPass()
    {
        var c = Playing;
        lookWeight = 0f;
        var components = Object.Components;
        for (var l = 0; l < c.Layers.Count; l++)
        {
            if (!c.Layers[l].IkPass)
                continue;
            inIkPass = true;
            for (var i = 0; i < components.Count; i++)
            {
                if (components[i] is not IAnimatorIK ik || !components[i].IsActiveAndEnabled)
                    continue;
                try
                {
                    ik.OnAnimatorIK(l);
                }
                catch (Exception e)
                {
                    Log.Exception(e, Object);
                }
            }
            inIkPass = false;
        }
        if (lookWeight > 0f)
            ApplyLookAt();
    }

    private void ApplyLookAt()
    {
        var head = lookBones[3] ?? lookBones[2] ?? lookBones[1] ?? lookBones[0];
        if (head is null)
            return;
        var toTarget = lookPosition - head.Position;
        if (toTarget.LengthSquared() < 1e-8f)
            return;
        var aim = ClampedAim(toTarget.Normalized());
        // The full bend first; the weight then blends each bone's local turn, so half weight is half the look.
        for (var i = 0; i < lookBones.Length; i++)
        {
            var bone = lookBones[i];
            if (bone is null)
                continue;
            lookBefore[i] = bone.LocalRotation;
            var share = i switch
            {
                0 or 1 => BodyShare * lookBody,
                2 => NeckShare * lookHead,
                _ => lookHead,
            };
            Bend(bone, head, aim, share);
        }
        if (lookEyes > 0f)
        {
            BendEye(leftEye);
            BendEye(rightEye);
        }
        if (lookWeight >= 1f)
            return;
        for (var i = 0; i < lookBones.Length; i++)
        {
            var bone = lookBones[i];
            if (bone is not null)
                bone.LocalRotation = Quaternion.Slerp(lookBefore[i], bone.LocalRotation, lookWeight);
        }
    }

    private void BendEye(SceneObject? eye)
    {
        if (eye is null)
            return;
        var before = eye.LocalRotation;
        Bend(eye, eye, (lookPosition - eye.Position).Normalized(), lookEyes);
        eye.LocalRotation = Quaternion.Slerp(before, eye.LocalRotation, lookWeight);
    }

    /// <summary>The look direction limited to the clamp's cone round the body's facing.</summary>
    private Vector3 ClampedAim(Vector3 aim)
    {
        var facing = Object.Forward;
        var limit = 180f * (1f - lookClamp);
        var angle = Vec.Angle(facing, aim);
        if (angle <= limit || angle < 1e-4f)
            return aim;
        var turn = Quat.FromToRotation(facing, aim);
        return Quaternion.Slerp(Quaternion.Identity, turn, limit / angle).Rotate(facing);
    }

    /// <summary>Turns <paramref name="bone"/> by <paramref name="share"/> of what <paramref name="head"/> still misses.</summary>
    private static void Bend(SceneObject bone, SceneObject head, Vector3 aim, float share)
    {
        if (share <= 0f || aim == Vector3.Zero)
            return;
        var missing = Quat.FromToRotation(head.Forward, aim);
        var part = Quaternion.Slerp(Quaternion.Identity, missing, Mathx.Clamp01(share));
        bone.Rotation = part * bone.Rotation;
    }
}
