using Game.Managers;
using SarvoGame.Character;
using SarvoGame.PickUps;
using SarvoGame.Weapon;

namespace SarvoGame.Enemy;

public partial class SmartHumanoidController
{
    /// <summary>
    /// Holds the aiming pose for <see cref="AimDelay"/> after the aim stops, side-steps while a friend is in the
    /// line of fire, takes the melee weapon when the gun runs dry, and asks the weapon controller to attack when
    /// the weapon is ready. The animator fires.
    /// </summary>
    public void UpdateAttack(AttackState state)
    {
        var now = Clock.Time;
        var aimed = state.Aim;
        if (!aimed && previousAim)
        {
            lastAimTime = now;
            smoothAim = true;
        }
        if (smoothAim)
        {
            if (now < lastAimTime + AimDelay)
                state.Aim = true;
            else
                smoothAim = false;
        }
        previousAim = aimed;

        if (state.RangedAttackState == RangedAttackState.ShootInFriendly)
            strafeTimer = StrafeTime;

        if (
            CurrentWeaponIsRanged
            && WeaponController != null
            && !WeaponController.CheckCurrentWeaponAmmoExist()
            && ChangeWeaponType(WeaponType.Melee)
        )
        {
            previousAim = false;
            attackDistance = MeleeAttackDistance;
        }

        if (state.CanAttack && enemyTarget != null)
            WeaponController?.Attack(enemyTarget);
    }

    /// <summary>
    /// The loot of the dead NPC's weapon, 1 m to its left: energy from a transformer in a transformers game, else
    /// bullets of the gun in hand. A scene without a game manager plays the other game.
    /// </summary>
    public void DropGunOnDeath()
    {
        var root = rootTransform;
        if (root == null)
            return;
        var at = root.Position - root.Right;
        var manager = GameManager.Instance;
        var transformersGame = manager != null && manager.IsTransformersGame;
        if (currentStatus != null && currentStatus.isTransformer && transformersGame)
            PickUpManager.Instance.GenerateEnergyOnPoint(at);
        if (!transformersGame && WeaponController?.CurrentWeapon is RangedWeapon gun)
            PickUpManager.Instance.GenerateBulletsOnPoint(at, gun.WeaponNameInList);
    }
}
