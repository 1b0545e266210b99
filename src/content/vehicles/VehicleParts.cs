namespace Sarvo.Content;

/// <summary>
/// Names of the parts every vehicle model carries, for the rules to find with <c>Find</c>. Wheel pivots steer about
/// their own y; their child <see cref="Spin"/> rolls about x. Door pivots sit on the front hinge and open about y
/// (the left door by a positive turn, the right by a negative one).
/// </summary>
public static class VehicleParts
{
    public const string Body = "Body";
    public const string Glass = "Glass";
    public const string DoorLeft = "Door_L";
    public const string DoorRight = "Door_R";
    public const string WheelFrontLeft = "Wheel_FL";
    public const string WheelFrontRight = "Wheel_FR";
    public const string WheelRearLeft = "Wheel_RL";
    public const string WheelRearRight = "Wheel_RR";

    /// <summary>The rolling child of every wheel pivot.</summary>
    public const string Spin = "Spin";
    public const string HeadLightLeft = "HeadLight_L";
    public const string HeadLightRight = "HeadLight_R";
    public const string TailLightLeft = "TailLight_L";
    public const string TailLightRight = "TailLight_R";

    /// <summary>Child of each tail light, inactive until the rules light it for braking.</summary>
    public const string BrakeLight = "BrakeLight";

    /// <summary>The police light bar; its children <see cref="SirenRed"/> and <see cref="SirenBlue"/> blink apart.</summary>
    public const string Siren = "Siren";
    public const string SirenRed = "Siren_Red";
    public const string SirenBlue = "Siren_Blue";
    public const string TaxiSign = "TaxiSign";

    // Marker points (empty objects).
    public const string DriverSeat = "Seat_Driver";
    public const string EnterLeft = "Enter_L";
    public const string EnterRight = "Enter_R";
    public const string JumpOut = "JumpOut";
    public const string CenterOfMass = "CenterOfMass";
    public const string Exhaust = "Exhaust";

    /// <summary>Where damage smoke and then fire rise from (the engine).</summary>
    public const string Smoke = "Smoke";

    // Other kinds.
    public const string WheelFront = "Wheel_F";
    public const string WheelRear = "Wheel_R";

    /// <summary>Steering pivot of a two-wheeler: fork, bars and front wheel turn with it about its tilted y.</summary>
    public const string Handlebar = "Handlebar";
    public const string Crank = "Crank";
    public const string RotorMain = "Rotor_Main";
    public const string RotorTail = "Rotor_Tail";
    public const string MinigunPoint = "MinigunPoint";
    public const string RocketPointLeft = "RocketPoint_L";
    public const string RocketPointRight = "RocketPoint_R";
    public const string Hull = "Hull";
    public const string Turret = "Turret";
    public const string Barrel = "Barrel";
    public const string Muzzle = "Muzzle";
    public const string TrackLeft = "Track_L";
    public const string TrackRight = "Track_R";
    public const string Cockpit = "Cockpit";
    public const string Pelvis = "Pelvis";
    public const string HipLeft = "Hip_L";
    public const string HipRight = "Hip_R";
    public const string KneeLeft = "Knee_L";
    public const string KneeRight = "Knee_R";
    public const string FootLeft = "Foot_L";
    public const string FootRight = "Foot_R";
    public const string ArmLeft = "Arm_L";
    public const string ArmRight = "Arm_R";
    public const string MuzzleLeft = "Muzzle_L";
    public const string MuzzleRight = "Muzzle_R";
}
