namespace Sarvo.Content;

/// <summary>
/// Builds the one humanoid skeleton for a <see cref="BodyShape"/>: "metarig" under the model, then the bones of
/// <see cref="Rig"/>. In the rest pose every bone has no rotation: the body stands facing +z with the arms hanging
/// and the soles on y = 0, so a clip's Euler angles read the same on every bone.
/// </summary>
public static class HumanSkeleton
{
    /// <summary>Makes the bones under <paramref name="model"/>; returns them in slot order.</summary>
    public static SceneObject[] Build(SceneObject model, BodyShape shape)
    {
        var metarig = new SceneObject(Rig.Metarig, model);
        var bones = new SceneObject[Rig.BoneCount];
        for (var slot = 0; slot < bones.Length; slot++)
        {
            var parent = Rig.ParentOf(slot);
            bones[slot] = new SceneObject(Rig.NameOf(slot), parent < 0 ? metarig : bones[parent])
            {
                LocalPosition = RestOffset(shape, slot),
            };
        }
        return bones;
    }

    /// <summary>Where a bone sits in its parent at rest, metres.</summary>
    public static Vector3 RestOffset(BodyShape s, int slot)
    {
        var side = Rig.SideOf(slot);
        return slot switch
        {
            Rig.HipsSlot => new(0f, s.HipY, 0f),
            Rig.SpineSlot => new(0f, s.SpineY - s.HipY, 0f),
            Rig.ChestSlot => new(0f, s.ChestY - s.SpineY, 0f),
            Rig.NeckSlot => new(0f, s.NeckY - s.ChestY, 0f),
            Rig.HeadSlot => new(0f, s.HeadY - s.NeckY, 0f),
            Rig.ShoulderLSlot or Rig.ShoulderRSlot => new(
                side * s.ShoulderWidth * 0.5f,
                s.ShoulderY - s.ChestY,
                0f
            ),
            Rig.ForearmLSlot or Rig.ForearmRSlot => new(0f, -s.UpperArm, 0f),
            Rig.HandLSlot or Rig.HandRSlot => new(0f, -s.Forearm, 0f),
            Rig.ThighLSlot or Rig.ThighRSlot => new(side * s.HipWidth * 0.5f, 0f, 0f),
            Rig.ShinLSlot or Rig.ShinRSlot => new(0f, -s.Thigh, 0f),
            Rig.FootLSlot or Rig.FootRSlot => new(0f, -s.Shin, 0f),
            _ => new(0f, s.ToeHeight - s.AnkleHeight, s.BallForward),
        };
    }

    /// <summary>A bone's joint in model space at rest.</summary>
    public static Vector3 RestPosition(BodyShape s, int slot)
    {
        var p = Vector3.Zero;
        for (var b = slot; b >= 0; b = Rig.ParentOf(b))
            p += RestOffset(s, b);
        return p;
    }
}
