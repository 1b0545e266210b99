using SarvoGame.Effects;
using SarvoGame.Weapon;

namespace SarvoGame.Character.CharacterController;

public partial class AnimationController
{
    /// <summary>Reach of the probe for a robot in front, metres.</summary>
    public const float RobotProbeDistance = 4f;

    /// <summary>How far ahead of the body the smash goes off, metres.</summary>
    public const float SmashDistance = 1f;

    private SceneObject[]? smashIgnored;

    /// <summary>True when the first thing 4 m ahead, at the aim height, is a collider tagged "Player" or "Robot".</summary>
    protected bool RobotInFront()
    {
        var height = player != null ? player.NPCShootVectorOffset.Length() : 0f;
        var mask = TargetManager.Instance?.ShootingLayerMask ?? Layers.AllMask;
        if (
            !Physics.Raycast(
                Object.Position + Vec.Up * height,
                Object.Forward,
                out var hit,
                RobotProbeDistance,
                mask
            )
        )
            return false;
        var tag = hit.Collider.Object.Tag;
        return tag is "Player" or "Robot";
    }

    /// <summary>Clip event of the smash: the smash explosion goes off 1 m ahead, sparing the character.</summary>
    public void Smash()
    {
        if (SmashPrefab == null)
            return;
        var at = Object.Position + Object.Forward * SmashDistance;
        var blast = PoolManager.Instance.GetFromPool(SmashPrefab, at, Object.Rotation);
        var explosion = blast?.GetComponent<Explosion>();
        if (explosion == null)
            return;
        smashIgnored ??= [Object];
        explosion.Init(GetComponentInParent<Human>(), smashIgnored);
    }
}
