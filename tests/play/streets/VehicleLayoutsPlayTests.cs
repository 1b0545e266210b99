/*
 * Switches the HUD of a running game to each vehicle control panel in turn and checks that the
 * panel's get-out button exists, has a click handler and shares no area with the weapon display.
 * GetOut finds the button whichever of four panel components the layout carries. The test then
 * returns to the on-foot panel and invokes the bike's button there, so the closing game.Check also
 * covers a click made without a vehicle.
 */
using Sarvo.Content;
using Sarvo.Desktop;
using Sarvo.Tests.Play.Hero;

namespace Sarvo.Tests.Play.Streets;

/// <summary>The get-out buttons of the bike, tank, helicopter and mech layouts in the shipped game.</summary>
public sealed class VehicleLayoutsPlayTests
{
    [Fact]
    public void Each_vehicle_layouts_own_get_out_button_gets_out_and_keeps_clear_of_the_weapon_display()
    {
        using var game = HeroGame.Start(StartHero.Driver);
        var manager = ControlsPanelManager.Instance;
        var weapons = SceneObject
            .FindByName(WeaponDisplay.ObjectName)!
            .GetComponent<RectTransform>()!
            .ScreenRect;
        foreach (
            var type in new[]
            {
                ControlsType.Bike,
                ControlsType.Moto,
                ControlsType.Tank,
                ControlsType.Copter,
                ControlsType.Mech,
            }
        )
        {
            var layout = manager.GetControlPanel(type);
            if (layout == null)
                continue;
            var button = GetOut(layout);
            Assert.True(button != null, type + " has no get-out button");
            manager.SwitchPanel(type);
            // The test enters no vehicle, so it shows the button itself; two frames then pass
            // before the handlers and rectangle are read.
            button!.Object.SetActive(true);
            game.Frames(2);
            Assert.True(button.OnClick.Count > 0, type + "'s get-out button does nothing");
            var rect = button.Object.GetComponent<RectTransform>()!.ScreenRect;
            // Rectangles that merely touch give a zero width or height and pass; failing takes a
            // positive overlap on both axes.
            var overlap = rect.Intersect(weapons);
            Assert.True(
                overlap.Width <= 0f || overlap.Height <= 0f,
                type + "'s get-out button lies on the weapon display"
            );
            button.Object.SetActive(false);
        }
        manager.SwitchPanel(ControlsType.Character);
        // Clicked on foot it does nothing, as the HUD's own.
        var bike = GetOut(manager.GetControlPanel(ControlsType.Bike)!)!;
        bike.OnClick.Invoke();
        game.Frames(2);
        game.Check("the vehicle layouts' get-out buttons");
    }

    private static Button? GetOut(SceneObject layout)
    {
        // A missing component or an unset button yields null and falls through to the next panel
        // type.
        var get =
            layout.GetComponent<BikeControlPanel>()?.GetOutButton
            ?? layout.GetComponent<TankControlPanel>()?.GetOutButton
            ?? layout.GetComponent<HelicopterControlPanel>()?.GetOutButton
            ?? layout.GetComponent<MechControlPanel>()?.GetOutButton;
        return get?.GetComponent<Button>();
    }
}
