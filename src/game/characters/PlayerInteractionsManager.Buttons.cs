using SarvoGame.Vehicle;

namespace SarvoGame.Character;

public sealed partial class PlayerInteractionsManager
{
    /// <summary>
    /// Shows or hides the get-in and get-out buttons, at once or after 5 s. For 5 s after an exit every change
    /// waits; the delayed get-in change shows the state wanted when it completes, so a later request wins.
    /// </summary>
    public void SwitchInOutVehicleButtons(bool vehicleIn, bool vehicleOut, bool wait)
    {
        var hero = Player;
        if (hero != null && hero.IsTransformer)
            return;
        if (GetInVehicleButton == null || GetOutVehicleButton == null)
        {
            if (SystemInfo.IsDevelopmentBuild)
                Log.Warning(NotSetWarning);
            return;
        }
        currentStateForGetInButton = vehicleIn;
        if (LastDrivableVehicle != null)
            SwitchSpriteOnGetInButton(LastDrivableVehicle.GetVehicleType());
        if (wait || outFromCar)
        {
            StartRoutine(InVehicleButton());
            StartRoutine(OutVehicleButton(vehicleOut));
        }
        else
        {
            GetInVehicleButton.Object.SetActive(vehicleIn);
            GetOutVehicleButton.Object.SetActive(vehicleOut);
        }
        if ((hero == null || !hero.MoveToCar) && !vehicleIn)
            RemoveObstacles();
    }

    /// <summary>After 5 s the get-in button takes the state wanted at that moment.</summary>
    public IEnumerator<object?> InVehicleButton()
    {
        yield return Wait.Seconds(waitingTimeForVehicleButtons);
        GetInVehicleButton?.Object.SetActive(currentStateForGetInButton);
    }

    /// <summary>After 5 s the get-out button takes <paramref name="key"/>, and the after-exit period ends.</summary>
    public IEnumerator<object?> OutVehicleButton(bool key)
    {
        yield return Wait.Seconds(waitingTimeForVehicleButtons);
        GetOutVehicleButton?.Object.SetActive(key);
        outFromCar = false;
    }

    /// <summary>The get-in button shows the kind's picture; kinds without one keep the last.</summary>
    public void SwitchSpriteOnGetInButton(VehicleType vehicleType)
    {
        if (GetInSprites == null || GetInVehicleImage == null)
            return;
        var picture = vehicleType switch
        {
            VehicleType.Car => GetInSprites.Car,
            VehicleType.Motorbike => GetInSprites.Motorbike,
            VehicleType.Bicycle => GetInSprites.Bicycle,
            VehicleType.Tank => GetInSprites.Tank,
            VehicleType.Copter => GetInSprites.Copter,
            VehicleType.Boat => GetInSprites.Boat,
            VehicleType.Mech => GetInSprites.Mech,
            _ => null,
        };
        if (picture != null)
            GetInVehicleImage.Texture = picture;
    }

    /// <summary>A vehicle blew up with the hero inside: buttons back to get-in after 5 s, and the hero counts as out.</summary>
    public void ResetGetInOutButtons()
    {
        SwitchInOutVehicleButtons(true, false, true);
        outFromCar = true;
        inVehicle = false;
        sitInVehicle = false;
    }

    /// <summary>The shop button: the shop stand's offer opens with the shops, which are not in the game yet.</summary>
    public void GetInShop() => Log.Info(ShopClosedMessage);

    public const string ShopClosedMessage = "The shop is closed";
}
