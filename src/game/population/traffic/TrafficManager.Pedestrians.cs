/*
 * Picks a freshly placed pedestrian's first controller from its faction's relation to the player;
 * SpawnPedestrian calls it last, after setting parent, position and rotation.
 */
namespace SarvoGame.Traffic;

/// <summary>What a spawned pedestrian does first: attack a player its side hates, else walk the sidewalks.</summary>
public partial class TrafficManager
{
    private static void StartPedestrian(BaseNPC npc, RoadPoint point, RoadPoint to, int lane)
    {
        var status = npc.Object.GetComponent<BaseStatusNPC>();
        // An NPC without a status component is judged by the player's relation to NoneFaction.
        var faction = status != null ? status.Faction : Faction.NoneFaction;
        if (FactionsManager.Instance.GetPlayerRelations(faction) == Relations.Hostile)
        {
            npc.ChangeController(BaseNPC.NPCControllerType.Smart, out var controller);
            if (controller is SmartHumanoidController smart)
            {
                smart.AddTarget(PlayerInteractionsManager.Instance?.Player, false);
                smart.InitBackToDummyLogic();
            }
            // A hostile NPC gets no sidewalk path here, so point, to and lane go unused.
            return;
        }
        npc.ChangeController(BaseNPC.NPCControllerType.Pedestrian, out var quiet);
        npc.QuietControllerType = BaseNPC.NPCControllerType.Pedestrian;
        if (quiet is IPedestrianPath walker)
            walker.InitPedestrianPath(point, to, lane);
    }
}
