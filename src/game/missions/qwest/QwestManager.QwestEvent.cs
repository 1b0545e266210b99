using SarvoGame.Character.CharacterController;

namespace SarvoGame.GlobalComponent.Qwest;

public sealed partial class QwestManager
{
    /// <summary>Passes each game event to the current task of the active quests, or of the timed quest only.</summary>
    public sealed class QwestEvent : IEvent
    {
        public delegate void QwestAction(Qwest qwest);

        private readonly QwestManager manager;

        public QwestEvent(QwestManager manager) => this.manager = manager;

        public void PlayerDeadEvent() => ByPass(static q => q.currentTask?.PlayerDeadEvent());

        public void NpcKilledEvent(Vector3 position, Faction npcFaction) =>
            ByPass(q => q.currentTask?.NpcKilledEvent(position, npcFaction));

        public void PickedQwestItemEvent(
            Vector3 position,
            QwestPickupType pickupType,
            BaseTask? relatedTask
        ) => ByPass(q => q.currentTask?.PickedQwestItemEvent(position, pickupType, relatedTask));

        public void PointReachedEvent(Vector3 position, BaseTask task) =>
            ByPass(q => q.currentTask?.PointReachedEvent(position, task));

        public void PointReachedByVehicleEvent(Vector3 position, BaseTask task, DrivableVehicle vehicle) =>
            ByPass(q => q.currentTask?.PointReachedByVehicleEvent(position, task, vehicle));

        public void GetIntoVehicleEvent(DrivableVehicle vehicle) =>
            ByPass(q => q.currentTask?.GetIntoVehicleEvent(vehicle));

        public void GetOutVehicleEvent(DrivableVehicle vehicle) =>
            ByPass(q => q.currentTask?.GetOutVehicleEvent(vehicle));

        /// <summary>
        /// Walks a copy of the active list, so a quest that leaves it meanwhile still gets the event. The timed
        /// quest is tested anew for each quest.
        /// </summary>
        private void ByPass(QwestAction action)
        {
            var quests = manager.ActiveQwests.ToArray();
            foreach (var qwest in quests)
            {
                var timed = manager.CurrentTimeQwest;
                if (timed == null || timed == qwest)
                    action(qwest);
            }
        }
    }
}
