/*
 * Checks the placed respawn points against the city's bounds and sea level, then has the hero walk
 * onto two of them. The first point's pistol shows that taking a pick-up empties its point and
 * logs a message; the rifle shows that a weapon not owned before enters both the store profile and
 * the carried weapons. Both walks work alike: teleport short of the point, make sure the pick-up
 * is there, then hold W until it is gone.
 */
using Sarvo.Content;
using static Sarvo.Tests.Play.Combat.CombatPlay;

namespace Sarvo.Tests.Play.Combat;

/// <summary>The pick-ups laid in the city: where a player can reach them, and taken by walking over them.</summary>
public sealed class PickUpPlacementTests
{
    [Fact]
    public void Placed_pick_ups_lie_on_dry_land_inside_the_city_and_the_first_pistol_is_taken_by_walking_to_it()
    {
        using var game = StartGame();
        var points = SceneObject
            .FindByName(PickUpSetup.RootName)!
            .GetComponentsInChildren<ObjectRespawner>(true);
        var busStops = SceneObject
            .FindByName(RespawnPointSetup.RootName)!
            .GetComponentsInChildren<ObjectRespawner>(true);
        Assert.True(points.Count > 10, points.Count + " points");
        foreach (var p in points.Concat(busStops))
        {
            var at = p.Object.Position;
            // Both horizontal axes must stay more than 5 m inside the half-width, since the city
            // is centred on the origin here.
            Assert.True(
                MathF.Abs(at.X) < CityPlan.Half - 5f && MathF.Abs(at.Z) < CityPlan.Half - 5f,
                p.Object.Name + " lies at the city's edge: " + at
            );
            Assert.True(at.Y > CityPlan.SeaLevel + 1f, p.Object.Name + " lies in the water: " + at);
        }

        var hero = HeroOf(game);
        // The test relies on the order of the points: the first one found must carry a weapon
        // pick-up.
        var first = points[0];
        Assert.NotNull(first.ControlledObject);
        var pistol = first.ControlledObject!.GetComponent<WeaponPickup>()!;
        var log = InGameLogManager.Instance;
        // Nine metres back along Z with no rotation leaves the point straight ahead, so holding W
        // alone leads to it.
        hero.Object.SetPositionAndRotation(
            first.Object.Position + new Vector3(0f, 0.2f, -9f),
            Quaternion.Identity
        );
        hero.Object.MarkTeleported();
        game.RunSeconds(0.5f);
        // Still there after the landing, so its later disappearance comes from the walk and not
        // from the teleport.
        Assert.NotNull(first.ControlledObject);
        game.Hold(Sarvo.Engine.Key.W, 3f);
        game.Until(() => first.ControlledObject == null, 4f, "the pistol is taken");
        Assert.True(PickUpManager.Instance.PickupWasTaked(pistol));
        // The line may already be on show or still queued, so both collections are searched.
        Assert.Contains(
            log.showedMessage.Concat(log.messageStack),
            line => line.Value == pistol.WeaponName.ToString()
        );

        // Across town at the gangs' turf lies a rifle the hero does not own yet.
        var rifle = points.First(p => p.Object.Name == "Respawn_PickupWeaponAk74");
        var store = hero.Object.GetComponent<PlayerStoreProfile>()!;
        // Without this the ownership check after the walk would prove nothing.
        Assert.False(store.GetWeaponAvaible("Ak74"));
        hero.Object.SetPositionAndRotation(
            rifle.Object.Position + new Vector3(0f, 0.2f, -9f),
            Quaternion.Identity
        );
        hero.Object.MarkTeleported();
        // The point may be empty until the hero is near, and an empty one would satisfy the wait
        // for the taking at once.
        game.Until(() => rifle.ControlledObject != null, 8f, "the rifle shows with its sector");
        game.Hold(Sarvo.Engine.Key.W, 3f);
        game.Until(() => rifle.ControlledObject == null, 4f, "the rifle is taken");
        Assert.True(store.GetWeaponAvaible("Ak74"));
        Assert.Contains(
            hero.Object.GetComponent<SarvoGame.Weapon.WeaponController>()!.Weapons,
            w => w.WeaponNameInList == WeaponNameList.Ak74
        );
        game.Check("taking the pick-ups");
    }
}
