namespace SarvoGame.Vehicle;

public partial class DrivableVehicle
{
    /// <summary>The named points of a vehicle template where people get in and out.</summary>
    public sealed class VehiclePointsContainer
    {
        /// <summary>The rigid body's centre of mass, and the pivot of the car's anti-roll step.</summary>
        public SceneObject? CenterOfMass;
        public SceneObject? DriverPosition;

        /// <summary>Where traffic seats its driver.</summary>
        public SceneObject? TrafficDriverPosition;

        /// <summary>
        /// [0] normal get-in point, [1] second side of a two-wheeler, [2] a forced-out NPC driver, [3] where the hero
        /// stands to drag a living driver out, [4] a dead driver's body.
        /// </summary>
        public SceneObject[] EnterFromPositions = [];

        /// <summary>Where the hero lands when jumping out of a moving vehicle.</summary>
        public SceneObject? JumpOutPosition;
    }
}
