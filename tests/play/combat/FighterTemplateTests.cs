/*
 * Checks the fighters' setup at its source: the first test walks the templates' prototypes and
 * spawns nobody, and the second compares clip speeds and the blend tree with the rules' limits. A
 * missing link or parameter fails here by assertion, not later as a fighter who does nothing.
 */
using Sarvo.Content;
using SarvoGame.Weapon;

namespace Sarvo.Tests.Play.Combat;

/// <summary>What the fighting people carry, or their rules silently do nothing.</summary>
public sealed class FighterTemplateTests
{
    [Fact]
    public void Every_fighter_has_its_controller_weapons_temperament_and_every_fighting_animator_parameter()
    {
        using var game = SmartNpcPlay.StartGame();
        // A new list, so adding the faction members and robots leaves the shared civilian list
        // untouched.
        var people = new List<Template>(NpcTemplates.Civilians);
        people.AddRange(NpcTemplates.FactionMembers);
        people.AddRange(NpcTemplates.Robots);
        // Gathers the distinct temperaments over the whole loop; the count of three at the end
        // fails if the templates all share one or two.
        var temperaments = new HashSet<ActionType>();
        foreach (var template in people)
        {
            var root = template.Prototype;
            var npc = root.GetComponent<HumanoidNPC>()!;
            var links = npc.SpecificNpcLinks!;
            temperaments.Add(links.SmartActionType);
            Assert.NotNull(links.RightHand);
            Assert.NotNull(links.LeftHand);
            var set = links.UsingWeapons!.Prototype.GetComponent<WeaponForSmartHumanoidNPC>()!;
            Assert.NotNull(set.RightHandWeaponPlaceholder);
            Assert.NotNull(set.LeftHandWeaponPlaceholder);
            var weapons = links.UsingWeapons.Prototype.GetComponentsInChildren<Weapon>(true);
            Assert.Contains(weapons, w => w.WeaponType == WeaponType.Melee);
            foreach (var weapon in weapons)
                if (weapon is RangedWeapon gun)
                {
                    Assert.NotNull(gun.Muzzle);
                    Assert.True(gun.AmmoCount > 0, template.Name + " carries an empty " + gun.Name);
                }

            var animator = npc.NPCAnimator!;
            // Goes through the declared parameter list, so a parameter added there is checked on
            // every template without touching this test.
            foreach (var (name, _) in NpcAnimator.Parameters)
                Assert.True(animator.HasParameter(name), template.Name + " lacks " + name);

            // Array.Find gives null when no smart controller is listed, and the next use of it
            // then fails the test.
            var smart = Array.Find(
                npc.Controllers,
                l => l.ControllerType == BaseNPC.NPCControllerType.Smart
            )!;
            var controller = smart.Controller!.Prototype;
            var brain = controller.GetComponent<SmartHumanoidController>()!;
            Assert.NotNull(brain.NavMeshAgent);
            Assert.NotNull(brain.WeaponController);
            Assert.False(brain.AutoAimTrigger!.Enabled);
            // Sensor and side triggers must point back to this same controller, not merely to some
            // controller of the type.
            Assert.Same(brain, controller.GetComponentInChildren<NPCSensor>(true)!.SmartNpcController);
            var sides = controller.GetComponentsInChildren<SmartHumanoidCollisionTrigger>(true);
            Assert.Equal(3, sides.Count);
            Assert.All(sides, s => Assert.Same(brain, s.HumanoidController));
            var legs = brain.AnimationController!;
            // Each layer is one bit of the mask. A character's bit must be clear, so people do not
            // count as ground, while big dynamic objects must be ground to stand on.
            Assert.Equal(0, legs.GroundLayerMask & (1 << GameLayers.Character));
            Assert.NotEqual(0, legs.GroundLayerMask & (1 << GameLayers.BigDynamic));
            // The three robot marks go together: the status flag, the controller's tag and the
            // smash prefab are all present or all absent.
            var robot = template.Prototype.GetComponent<HumanoidStatusNPC>()!.IsTransformer;
            Assert.Equal(robot, controller.Tag == SmartHumanoidAnimationController.RobotTag);
            Assert.Equal(robot, legs.SmashPrefab != null);
        }
        Assert.Equal(3, temperaments.Count);
    }

    [Fact]
    public void A_fleeing_sprint_stays_under_the_speed_that_knocks_a_person_down()
    {
        var kit = ClipKit.For(BodyShape.Person);
        Assert.True(ClipKit.SpeedOf(kit.Sprint) < BaseStatusNPC.MinVelocityToFall);
        var moving = NpcAnimator.For(BodyShape.Person).Layers[0].Machine.FindState(NpcAnimator.Moving)!;
        var tree = Assert.IsType<BlendTree>(moving.Motion);
        var top = tree.Children[^1];
        // The last child of the tree sits exactly at the fleeing speed value and plays the sprint
        // clip, which ties the clip speed checked above to what a fleeing person really plays.
        Assert.Equal(SmartHumanoidController.RunOutSpeedCounter, top.Position.X);
        Assert.Same(kit.Sprint, top.Clip);
    }
}
