using SarvoGame.Effects;
using SarvoGame.Weapon;

namespace SarvoGame.Enemy;

public partial class SmartHumanoidAnimationController
{
    /// <summary>The robot probe starts this high above the controller, m, and reaches this far ahead.</summary>
    public const float RobotProbeHeight = 3f;
    public const float RobotProbeDistance = 5f;

    /// <summary>How far ahead the smash goes off, m.</summary>
    public const float SmashDistance = 1f;

    /// <summary>The hero or another robot stands right in front: a robot then strikes rather than smashes.</summary>
    public bool HasRobotInFront()
    {
        var mask = TargetManager.Instance?.ShootingLayerMask ?? Layers.AllMask;
        var found =
            Physics.Raycast(
                Object.Position + Vec.Up * RobotProbeHeight,
                Object.Forward,
                out var hit,
                RobotProbeDistance,
                mask
            ) && hit.Collider.Object.Tag is "Player" or RobotTag;
        if (DebugLog)
            Log.Info(found ? "Робот обнаружен." : "Робот НЕ обнаружен.");
        return found;
    }

    /// <summary>The clip event of a robot's smash: its explosion goes off 1 m ahead, sparing whom it is told.</summary>
    public void Smash(HitEntity? owner, SceneObject[]? ignored)
    {
        if (SmashPrefab == null)
            return;
        var blast = PoolManager.Instance.GetFromPool(
            SmashPrefab,
            Object.Position + Object.Forward * SmashDistance,
            Object.Rotation
        );
        var explosion = blast?.GetComponent<Explosion>();
        if (explosion == null)
            return;
        explosion.Init(owner, explosion.MaxDamage, explosion.ExplosionRange, ignored);
    }
}
