using SarvoGame.Weapon;

namespace SarvoGame.Character.CharacterController;

public partial class Player
{
    /// <summary>
    /// Adds or takes money, never below 0. A transformer keeps no money: what it would earn becomes experience, and
    /// what it would pay is ignored.
    /// </summary>
    public void ChangeMoney(int count)
    {
        if (stats == null)
            return;
        if (!IsTransformer)
        {
            stats.ChangeMoney(count);
            return;
        }
        if (count >= 0)
            stats.AddExperience(count);
    }

    /// <summary>Heals up to the maximum; the driver hit box and a lying ragdoll heal alike, so all three agree.</summary>
    public void AddHealth(float amount)
    {
        Health.Change(amount);
        InitiatedDriverStatus?.Health.Change(amount);
        currentRagdoll?.GetComponentInChildren<RagdollStatus>(true)?.Health.Change(amount);
    }

    public void AddAmmo(RangedWeaponType type) => WeaponController?.AddAmmoByType(type);

    /// <summary>Ammunition for the weapon in hand, when it is a ranged one.</summary>
    public void AddAmmoForCurrentWeapon()
    {
        if (WeaponController?.CurrentWeapon is RangedWeapon ranged)
            WeaponController.AddAmmoSpecificWeapon(ranged);
    }

    public bool CheckIsPlayerWeapon(SarvoGame.Weapon.Weapon weapon) =>
        WeaponController != null && WeaponController.CheckIsThisWeaponControllerWeapon(weapon);

    public void LostHalfOfAllWeapon() => WeaponController?.LostHalfOfAllWeapon();

    public void LostCurrentWeapon() => WeaponController?.LostCurrentWeapon();

    /// <summary>Copies the pose of <paramref name="newPose"/> onto the hero's model, bone by bone by name.</summary>
    public void BakeRootModelOnPose(SceneObject newPose)
    {
        if (rootModel != null)
            CopyPose(newPose, rootModel);
    }

    private static void CopyPose(SceneObject from, SceneObject to)
    {
        to.LocalPosition = from.LocalPosition;
        to.LocalRotation = from.LocalRotation;
        to.LocalScale = from.LocalScale;
        foreach (var child in to.Children)
        {
            var match = FindChild(from, child.Name);
            if (match != null)
                CopyPose(match, child);
        }
    }

    private static SceneObject? FindChild(SceneObject parent, string name)
    {
        foreach (var c in parent.Children)
            if (c.Name == name)
                return c;
        return null;
    }
}
