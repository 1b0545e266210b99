/*
 * Starts one game at level 1 and checks the prototypes of the person templates in place, without
 * spawning anybody. The civilians and faction members are joined into one list, and each root is
 * checked for its controllers, the link between NPC and status, the hit box, phrases and animator.
 * The factions met on the way are gathered and counted after the loop.
 */
using Sarvo.Content;
using Sarvo.Desktop;

namespace Sarvo.Tests.Play.Npcs;

/// <summary>What every person template must carry, or the rules silently do nothing with it.</summary>
public sealed class NpcTemplateTests
{
    [Fact]
    public void Every_person_lists_its_controllers_and_carries_a_hit_box_a_ragdoll_a_wake_up_and_a_walk()
    {
        using var game = Playtest.Start(StartHero.Driver, level: 1);
        // The templates are read only once the game scene is up; the wait fails after 5 s.
        game.Until(() => game.Scene == ShellScenes.GameScene, 5f, "the game scene");
        var people = new List<Template>(NpcTemplates.Civilians);
        people.AddRange(NpcTemplates.FactionMembers);
        Assert.True(NpcTemplates.Civilians.Count >= 6);
        var factions = new HashSet<Faction>();
        foreach (var template in people)
        {
            var root = template.Prototype;
            var npc = root.GetComponent<HumanoidNPC>()!;
            var status = root.GetComponent<HumanoidStatusNPC>()!;
            // A set, so two links of the same type count once: three links of which two share a
            // type give 2 and fail the check below.
            var types = new HashSet<BaseNPC.NPCControllerType>();
            foreach (var link in npc.Controllers)
            {
                Assert.NotNull(link.Controller);
                types.Add(link.ControllerType);
            }
            Assert.Equal(3, types.Count);
            // None would count as one of the three distinct types, so it is ruled out separately.
            Assert.DoesNotContain(BaseNPC.NPCControllerType.None, types);

            // The link must hold both ways: the NPC points at the status on its own root, and that
            // status points back.
            Assert.Same(status, npc.StatusNpc);
            Assert.Same(npc, status.BaseNPC);
            Assert.Equal(status.Health.Max, status.Health.Current);
            Assert.True(status.RagdollDestroyTime > 0f, template.Name);
            Assert.NotNull(status.Ragdoll);
            Assert.NotNull(status.RagdollWakeUper);
            Assert.NotNull(status.WaterSensor);
            factions.Add(status.Faction);

            var hitBox = root.Find(NpcTemplates.HitBoxName)!;
            Assert.Equal("Character", Layers.LayerToName(hitBox.Layer));
            var part = hitBox.GetComponent<BodyPartDamageReciever>()!;
            // The hit box must pass damage on to this very status, not merely to one of the same
            // type, and must carry the same faction.
            Assert.Same(status, part.RerouteEntity);
            Assert.Equal(status.Faction, part.Faction);

            Assert.NotNull(npc.NPCPhrases);
            Assert.Equal(4, npc.NPCPhrases!.Phrases.Length);
            var animator = npc.NPCAnimator!;
            Assert.True(animator.HasParameter(SimpleHumanoidController.WalkParameter));
            Assert.True(animator.HasParameter(ForceGetOutReset.ForceGet));
            Assert.NotNull(animator.Controller!.Layers[0].Machine.FindState(NpcAnimator.Walk));
        }
        // Counted over both lists together, so dropping the last template of a faction fails here
        // even when every remaining template is well formed.
        Assert.Equal(7, factions.Count);
        // Civilians can be shot: a friendly side could not.
        Assert.Equal(Relations.Neutral, FactionsManager.Instance.GetPlayerRelations(Faction.Civilian));
    }
}
