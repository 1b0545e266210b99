namespace Sarvo.Content;

/// <summary>The pictures of the icon set, grouped as the screens use them.</summary>
public enum Icon
{
    // Screens and menus.
    Play,
    Pause,
    Settings,
    Sound,
    Music,
    Close,
    Back,
    Check,
    Lock,
    Menu,
    Restart,
    Info,
    Plus,
    Map,

    // Weapons.
    Fist,
    Knife,
    Bat,
    Axe,
    Pistol,
    Rifle,
    Shotgun,
    Smg,
    Launcher,
    Grenade,
    Blaster,
    Minigun,

    // Vehicles.
    Car,
    Moto,
    Bike,
    Tank,
    Copter,
    Mech,

    // Stats and rewards.
    Money,
    Star,
    Heart,
    Health,
    Stamina,
    Ammo,
    Energy,
    Experience,
    Time,
    Repair,
    Video,
    Share,

    // Map marks.
    Quest,
    Shop,
    Hospital,
    Police,
    Metro,
    PlayerArrow,
    Waypoint,
    MarkArrow,

    // On-screen actions.
    Jump,
    Sprint,
    Crouch,
    Fire,
    Aim,
    Rope,
    Fly,
    Kick,
    GetIn,
    GetOut,
    Transform,
    Radio,
    TurnLeft,
    TurnRight,
    ArrowUp,
    ArrowDown,
    ArrowLeft,
    ArrowRight,
    SteeringWheel,
}
