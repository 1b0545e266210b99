using SarvoGame.Weapon;

namespace SarvoGame.Character.CharacterController;

// The shot rays: from the camera through the crosshair, from a character, from a point; and their classification.
public partial class TargetManager
{
    /// <summary>The camera's ray through the crosshair's resting place.</summary>
    public Ray GetCameraScreenPointToRay()
    {
        var view = ViewCamera;
        return view != null
            ? view.ScreenPointToRay(ToScreen(RestingPlace))
            : new Ray(Vector3.Zero, Vec.Forward);
    }

    /// <summary>The camera-aimed shot as far as the weapon's range (the far clip distance without a weapon).</summary>
    public CastResult ShootFromCamera(
        HitEntity? owner,
        Vector3 scatterVector,
        RangedWeapon? customWeapon = null
    ) => ShootFromCamera(owner, scatterVector, out _, customWeapon?.AttackDistance ?? 0f, customWeapon);

    /// <summary>
    /// The camera-aimed shot: the camera ray through the crosshair finds the aim point, and the shot leaves the
    /// weapon's muzzle toward it with the scatter added. Without a ranged weapon or a muzzle the shot runs along the
    /// camera ray itself.
    /// </summary>
    public CastResult ShootFromCamera(
        HitEntity? owner,
        Vector3 scatterVector,
        out Vector3 shotDirVector,
        float maxShotDistance,
        RangedWeapon? customWeapon = null
    )
    {
        var far = FarClip;
        if (maxShotDistance <= 0f)
            maxShotDistance = far;
        var weapon = customWeapon ?? player?.WeaponController?.CurrentWeapon as RangedWeapon;
        var view = ViewCamera;
        var cameraRay =
            view != null
                ? view.ScreenPointToRay(ToScreen(CurrCrosshairPosition))
                : new Ray(Vector3.Zero, Vec.Forward);
        var muzzle = weapon?.Muzzle;
        if (weapon == null || muzzle == null)
        {
            shotDirVector = Vec.Normalized(cameraRay.Direction + scatterVector);
            return CastWithRay(owner, new Ray(cameraRay.Origin, shotDirVector), maxShotDistance);
        }

        var aimPoint = Physics.Raycast(
            cameraRay.Origin,
            cameraRay.Direction,
            out var aimHit,
            far,
            ShootingLayerMask
        )
            ? aimHit.Point
            : cameraRay.GetPoint(far);
        var origin = muzzle.Position;
        var direction = Vec.Normalized(aimPoint - origin);
        // An aim point between the camera and the muzzle would send the shot back over the shooter's shoulder.
        if (!weapon.IgnoreMuzzleDirection && Vector3.Dot(direction, muzzle.Forward) < 0f)
            direction = view != null ? view.Object.Forward : muzzle.Forward;
        shotDirVector = Vec.Normalized(direction + scatterVector);
        return CastWithRay(owner, new Ray(origin, shotDirVector), maxShotDistance);
    }

    /// <summary>A shot from the owner's weapon-hold point, <see cref="HumanoidWeaponHoldPosition"/> above its position.</summary>
    public CastResult ShootAt(HitEntity owner, Vector3 direction, float maxShootDistance) =>
        CastWithRay(
            owner,
            new Ray(owner.Object.Position + HumanoidWeaponHoldPosition, Vec.Normalized(direction)),
            maxShootDistance
        );

    public CastResult ShootFromAt(
        HitEntity? owner,
        Vector3 fromPos,
        Vector3 direction,
        float maxShootDistance
    ) => CastWithRay(owner, new Ray(fromPos, Vec.Normalized(direction)), maxShootDistance);

    /// <summary>
    /// Casts the ray on the shooting layers and fills the shared result: nothing (None), scenery or the shooter itself
    /// (Default), or an entity that is not the owner's friend (Enemy). A hostile vehicle lets the shot through to a
    /// character up to <see cref="VehiclePierceRange"/> behind the hit.
    /// </summary>
    public CastResult CastWithRay(HitEntity? owner, Ray ray, float maxDistance)
    {
        if (maxDistance <= 0f)
            maxDistance = FarClip;
        var result = castResult;
        result.TargetObject = null;
        result.HitEntity = null;
        result.TargetType = TargetType.None;
        result.HitVector = ray.Direction;
        result.RayLength = maxDistance;
        result.HitPosition = ray.Origin + maxDistance * ray.Direction;

        if (!Physics.Raycast(ray.Origin, ray.Direction, out var hit, maxDistance, ShootingLayerMask))
            return result;
        result.TargetObject = hit.Object;
        result.TargetType = TargetType.Default;
        result.HitPosition = hit.Point;
        result.RayLength = Vector3.Distance(ray.Origin, hit.Point);
        var entity = hit.Object.GetComponent<HitEntity>();
        if (entity != null && entity == owner)
            return result;

        result.HitEntity = entity;
        if (entity == null || entity.Dead || !IsNotFriend(owner, entity))
            return result;
        result.TargetType = TargetType.Enemy;
        if (entity is VehicleStatus)
            PierceVehicle(result, hit.Point, ray.Direction);
        return result;
    }

    private static bool IsNotFriend(HitEntity? owner, HitEntity entity)
    {
        var ownerFaction = owner != null ? owner.Faction : Faction.NoneFaction;
        return FactionsManager.Instance.GetRelations(ownerFaction, entity.Faction) != Relations.Friendly;
    }

    /// <summary>The character just behind a hostile vehicle's hit point takes the shot instead of the vehicle.</summary>
    private static void PierceVehicle(CastResult result, Vector3 from, Vector3 direction)
    {
        if (characterLayer < 0)
            return;
        if (!Physics.Raycast(from, direction, out var behind, VehiclePierceRange, 1 << characterLayer))
            return;
        var character =
            behind.Object.GetComponent<HitEntity>() ?? behind.BodyObject.GetComponent<HitEntity>();
        if (character == null)
            return;
        result.HitEntity = character;
        result.HitPosition = behind.Point;
    }
}
