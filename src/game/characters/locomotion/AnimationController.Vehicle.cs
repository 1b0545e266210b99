using SarvoGame.Vehicle;

namespace SarvoGame.Character.CharacterController;

public partial class AnimationController
{
    private readonly List<AnimatorClipInfo> clipInfos = [];

    /// <summary>True while a vehicle get-in or get-out animation runs.</summary>
    public bool IsGetInOutState => isGetinOutState;

    /// <summary>
    /// Plays getting into or out of a vehicle. Getting out holds the player for 0.7 of the clip playing now (the
    /// seated pose, which lasts as long as the way out) and then hands it back.
    /// </summary>
    public void GetInOutVehicle(
        VehicleType vehicleType,
        bool isGettingIn,
        bool force,
        bool isLeft,
        bool jump,
        bool jumpInAir
    )
    {
        var a = MainAnimator;
        if (a == null)
            return;
        a.SetInt(VehicleTypeHash, (int)vehicleType);
        a.SetBool(CharacterLeftFromVehicleHash, isLeft);
        a.SetBool(JumpOutVehicleHash, jump);
        if (isGettingIn)
        {
            a.SetTrigger(GetInVehicleHash);
            a.SetBool(ForceGetVehicleHash, force);
            return;
        }
        a.SetTrigger(GetOutVehicleHash);
        if (!jump)
            a.SetBool(ForceGetVehicleHash, force);
        else if (jumpInAir)
            a.SetBool(OnGroundHash, false);
        var delay = ExitDelay(a);
        if (a.Object.ActiveInHierarchy)
        {
            isGetinOutState = true;
            ExitAnimEndDelay(delay);
        }
    }

    /// <summary>Starts the get-in animation of <paramref name="vehicle"/>'s kind.</summary>
    public void SetGetInTrigger(DrivableVehicle vehicle)
    {
        if (MainAnimator == null)
            return;
        MainAnimator.SetTrigger(GetInVehicleHash);
        MainAnimator.SetInt(VehicleTypeHash, (int)vehicle.GetVehicleType());
    }

    /// <summary>Starts seated in a vehicle (the driver dead or alive).</summary>
    public void StartInCar(VehicleType vehicleType, bool force, bool driverDead)
    {
        var a = MainAnimator;
        if (a == null)
            return;
        a.SetInt(VehicleTypeHash, (int)vehicleType);
        a.SetBool(ForceGetVehicleHash, force);
        a.SetBool(DeadInCarHash, driverDead);
        a.SetTrigger(StartInCarHash);
        isGetinOutState = true;
        ExitAnimEndDelay(ExitDelay(a));
    }

    /// <summary>0.7 of the first clip on the base layer, or one frame when none plays.</summary>
    private float ExitDelay(Animator a)
    {
        clipInfos.Clear();
        a.GetCurrentClips(BaseLayer, clipInfos);
        return clipInfos.Count > 0 ? ExitTimeMultipler * clipInfos[0].Clip.Length : Clock.DeltaTime;
    }

    /// <summary>Holds the player still for an animation that is not a vehicle's (the transformation).</summary>
    public void ExitAnimStart()
    {
        if (isGetinOutState)
            return;
        var own = GetComponent<Player>();
        if (own != null)
            own.Enabled = false;
        isGetinOutState = true;
    }

    /// <summary>Ends a get-in or get-out animation: the player steps again, off its seat unless in robot-car form.</summary>
    public void ExitAnimEnd()
    {
        if (!isGetinOutState)
            return;
        if (GetComponent<Player>() != null)
        {
            var hero = PlayerInteractionsManager.Instance?.Player;
            if (hero != null)
            {
                hero.Enabled = true;
                if (!hero.IsTransformer)
                    hero.Object.SetParent(null);
            }
        }
        isGetinOutState = false;
    }

    public void ExitAnimEndDelay(float delay) => CallLater(ExitAnimEnd, delay);

    /// <summary>Hides the object while seated without an animation, shows it again after.</summary>
    public void NotAnimatedGetInOutVehicle(bool on, SceneObject hidedObject) => hidedObject.SetActive(!on);

    /// <summary>Clip event of the get-in clips: the skeleton may be blended into the seat now.</summary>
    public void StartTweak() => tweakStart = true;
}
