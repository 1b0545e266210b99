namespace SarvoGame.Vehicle;

/// <summary>A car's model data: door animator, engine clips, tail lights and the renderers that take the paint.</summary>
public partial class CarSpecific : VehicleSpecific, IInitable
{
    public const string LeftDoorOpenTrigger = "LeftOpen";
    public const string RightDoorOpenTrigger = "RightOpen";
    public const string EnterInCarAnimatorBool = "EnterInCar";

    public Animator? CarAnimator;

    /// <summary>Seconds a door animation takes.</summary>
    public float GetOutAnimationTime = 3f;

    /// <summary>Added to every engine pitch.</summary>
    public float PitchOffset;

    /// <summary>Lit while braking.</summary>
    public SceneObject[] Taillights = [];
    public AudioClip? GearShiftSound;
    public AudioClip[] EngineSounds = [];
    public AudioClip? BrakeSound;
    public MeshRenderer[] BodyRenderers = [];

    /// <summary>
    /// Taken from the pool: paints the detailed model like the body it serves, the one it is parented to. That
    /// body is known only once parented, so the paint follows in <see cref="PaintFrom"/>.
    /// </summary>
    public void Init() { }

    /// <summary>Paints the detailed model from the body that takes it.</summary>
    public void PaintFrom(DrivableVehicle body)
    {
        if (BodyRenderers.Length > 0)
            body.ChangeBodyColor(BodyRenderers);
    }

    /// <summary>Returned to the pool: the door animator's tree takes the template's pose again, closing every door.</summary>
    public void DeInit()
    {
        if (CarAnimator == null)
            return;
        var template = PoolManager.Instance.PrefabOf(Object);
        var source = template?.Prototype.GetComponent<CarSpecific>();
        if (source?.CarAnimator != null)
            Utils.CopyTransforms(source.CarAnimator.Object, CarAnimator.Object);
    }
}
