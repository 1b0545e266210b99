/*
 * Checks how the controls manager picks, opens and closes the on-screen layouts, in the scene that
 * Build of LayoutsTest makes. Each test calls Build first, because the fixture's fields are null
 * until then. It then mostly switches through Controls and looks at the active panel, the objects
 * shown and the registered axis names. Layouts share axis names, so several tests end on a zero
 * error count to show that a name was free when the next layout took it.
 */
using SarvoGame.Vehicle;

namespace Sarvo.Tests.Game.OnScreen;

public sealed class ControlsPanelManagerTests : LayoutsTest
{
    [Fact]
    public void At_start_the_first_open_layout_shows_with_its_walking_sub_layout_feeding_the_axes()
    {
        Build();
        Assert.Same(Manager, ControlsPanelManager.Instance);
        Assert.Same(Character, Manager.ActivePanel);
        Assert.True(Walk.ActiveInHierarchy);
        Assert.False(Fly.ActiveSelf);
        Assert.False(Car.Object.ActiveSelf);
        Assert.True(Registered("Horizontal") && Registered("Vertical") && Registered("Horizontal_R"));
        Assert.Equal(0, Log.ErrorCount);
    }

    [Fact]
    public void Switching_round_the_layouts_hands_shared_axis_names_over_without_an_error()
    {
        Build();
        Controls.SetControlsByVehicle(VehicleType.Car);
        Frames();
        Assert.Same(Car, Manager.ActivePanel);
        Assert.False(Character.Object.ActiveSelf);
        // Both names come from controls that Build leaves disabled, the car's stick and its look
        // pad, so opening the layout must have enabled them.
        Assert.True(Registered("Vertical") && Registered("Horizontal_R"));

        Controls.SetControlsByVehicle(VehicleType.Bicycle);
        Frames();
        Assert.True(Registered("Horizontal") && Registered("Vertical"));
        // The bicycle has no look pad, so the name must go with the car. Its steering stick is
        // horizontal only, so the stick's vertical name, "Unused", is not registered either;
        // "Vertical" comes from the pedals.
        Assert.False(Registered("Horizontal_R"));
        Assert.False(Registered("Unused"));

        Controls.SetControlsByType(ControlsType.Character);
        Frames();
        Assert.True(Registered("Horizontal_R"));
        Assert.False(Car.Object.ActiveSelf || Bike.Object.ActiveSelf);
        Assert.Equal(0, Log.ErrorCount);
    }

    /// <summary>
    /// The fixture has no layout for these kinds. The test starts from the helicopter because that
    /// panel counts its calls: a fall back to walking would show as one closing, and a reopening as
    /// a second opening.
    /// </summary>
    [Theory]
    [InlineData(VehicleType.Boat)]
    [InlineData(VehicleType.Plane)]
    [InlineData(VehicleType.Any)]
    [InlineData(VehicleType.None)]
    [InlineData(VehicleType.Tank)]
    public void A_kind_without_a_layout_changes_nothing(VehicleType kind)
    {
        Build();
        Controls.SetControlsByVehicle(VehicleType.Copter);
        Controls.SetControlsByVehicle(kind);
        Assert.Same(Copter, Manager.ActivePanel);
        Assert.Equal((1, 0), (Copter.Opened, Copter.Closed));
    }

    [Fact]
    public void Switching_to_the_active_layout_neither_closes_nor_opens_it()
    {
        Build();
        Controls.SetControlsByType(ControlsType.Copter);
        Controls.SetControlsByType(ControlsType.Copter);
        Assert.Equal((1, 0), (Copter.Opened, Copter.Closed));
        Controls.SetControlsByType(ControlsType.Car);
        Assert.Equal((1, 1), (Copter.Opened, Copter.Closed));
    }

    [Fact]
    public void The_flight_sub_layout_from_a_vehicle_opens_on_foot_first_and_is_kept_while_away()
    {
        Build();
        Controls.SetControlsByType(ControlsType.Car);
        // Index 1 is Fly, the second entry of the ControlPanels list. One call made from the car
        // has to switch the layout and choose the sub-layout.
        Controls.SetControlsSubPanel(ControlsType.Character, 1);
        Frames();
        Assert.Same(Character, Manager.ActivePanel);
        Assert.Equal(1, Character.CurrentPanelIndex);
        Assert.True(Fly.ActiveInHierarchy && !Walk.ActiveSelf);
        var flyStick = Fly.GetComponent<SubCharacterPanel>()!.MoveJoystick!;
        // Fly's stick is built disabled, so being enabled here is the work of opening the
        // sub-layout. It uses the same axis names as Walk's stick, which must have let go of them.
        Assert.True(flyStick.Enabled && Registered("Vertical"));

        // Neither asking for the current index again nor asking for 7, outside the list of two,
        // moves the index from 1.
        Controls.SetControlsSubPanel(ControlsType.Character, 1);
        Controls.SetControlsSubPanel(ControlsType.Character, 7);
        Assert.Equal(1, Character.CurrentPanelIndex);

        Controls.SetControlsByType(ControlsType.Car);
        Controls.SetControlsByType(ControlsType.Character);
        Frames();
        Assert.True(Fly.ActiveInHierarchy);
        Controls.SetControlsSubPanel(ControlsType.Character, 0);
        Assert.True(Walk.ActiveInHierarchy && !Fly.ActiveSelf);
        Assert.Equal(0, Log.ErrorCount);
    }

    /// <summary>
    /// The get-out button is due 1 s after opening (GetInAnimationLength). The layout closes at 0.5
    /// s and 0.6 s more passes, 1.1 s in all, so the countdown must go on while the layout is
    /// closed. ActiveSelf is read because the button's parent is inactive by then.
    /// </summary>
    [Fact]
    public void A_layout_closed_before_its_delay_still_shows_its_get_out_button_when_the_delay_ends()
    {
        Build();
        Controls.SetControlsByVehicle(VehicleType.Bicycle);
        Seconds(0.5f);
        Assert.False(Bike.GetOutButton!.ActiveSelf);
        Controls.SetControlsByType(ControlsType.Character);
        Seconds(0.6f);
        Assert.True(Bike.GetOutButton.ActiveSelf);
        // Opening hides the button again at once. No frame runs before the next switch, so the new
        // delay cannot have ended.
        Controls.SetControlsByVehicle(VehicleType.Bicycle);
        Controls.SetControlsByType(ControlsType.Car);
        Assert.False(Bike.GetOutButton.ActiveSelf);
    }

    [Fact]
    public void Two_layouts_of_one_type_are_refused_and_the_first_is_kept()
    {
        // The callback runs before the manager is added, so both car layouts exist when it
        // collects them. The duplicate costs one logged error, and the earlier sibling wins.
        Build(controls =>
        {
            var second = Layout(controls, "SecondCar");
            second.Add(new CountingPanel { ControlsType = ControlsType.Car });
            second.SetActive(false);
        });
        Assert.Equal(1, Log.ErrorCount);
        Assert.Same(Car.Object, Manager.GetControlPanel(ControlsType.Car));
        Assert.Null(Manager.GetControlPanel(ControlsType.Boat));
    }

    [Fact]
    public void A_first_open_panel_without_a_layout_or_panel_manager_fails_with_the_named_error()
    {
        Build();
        // Layout gives this object an Animator but neither a ControlPanel nor a MenuPanelManager,
        // so the search from FirstOpen has nothing to return or follow.
        var stray = Layout(Canvas, "Stray");
        var menu = Part(Canvas, "Menu", 10f)
            .Add(new MenuPanelManager { FirstOpen = stray.GetComponent<Animator>() });
        var error = Assert.Throws<ArgumentNullException>(() => Manager.GetControlPanel(menu));
        Assert.Contains(ControlsPanelManager.MissingPanelMessage, error.Message);

        var nested = Part(Canvas, "Nested", 10f);
        nested.AddComponent<Animator>();
        nested.Add(new MenuPanelManager { FirstOpen = Character.GetPanelAnimator() });
        var outer = Part(Canvas, "Outer", 10f)
            .Add(new MenuPanelManager { FirstOpen = nested.GetComponent<Animator>() });
        // The search goes through nested menus: outer points to nested, whose own FirstOpen leads
        // to the walking layout.
        Assert.Same(Character, Manager.GetControlPanel(outer));
    }

    [Fact]
    public void Tank_and_mech_layouts_are_strict_singletons()
    {
        Build();
        Assert.Equal(
            "TankControlPanel is not initialized",
            Assert.Throws<InvalidOperationException>(() => TankControlPanel.Instance).Message
        );
        Assert.Equal(
            "MechControlPanel is not initialized",
            Assert.Throws<InvalidOperationException>(() => MechControlPanel.Instance).Message
        );
        // The parent canvas is live, so the panel becomes the instance on being added, without
        // waiting for a frame.
        var mech = Part(Canvas, "Mech", 10f).Add(new MechControlPanel { ControlsType = ControlsType.Mech });
        Assert.Same(mech, MechControlPanel.Instance);
    }

    [Fact]
    public void Keys_act_only_through_the_controls_shown()
    {
        Build();
        DeviceInput.SetKey(Key.W, true);
        DeviceInput.SetKey(Key.Space, true);
        Frames();
        Assert.Equal(1f, Controls.GetAxis("Vertical"));
        Assert.True(Controls.GetButton("Jump"));

        // In flight there is no jump button; the move stick still takes W.
        Controls.SetControlsSubPanel(ControlsType.Character, 1);
        Frames();
        // Space is still held, so false here means that hiding Walk also took away the jump button
        // that answered to the key.
        Assert.False(Controls.GetButton("Jump"));
        Assert.Equal(1f, Controls.GetAxis("Vertical"));

        // The car's stick is off in the copter layout: W moves nothing there.
        Controls.SetControlsByType(ControlsType.Copter);
        Frames();
        Assert.Equal(0f, Controls.GetAxis("Vertical"));
        DeviceInput.SetKey(Key.W, false);
        Frames();
        Assert.Equal(0f, Controls.GetAxis("Vertical"));
        // Unknown names read as 0 and false; they do not throw.
        Assert.Equal(0f, Controls.GetAxis("NoSuchAxis"));
        Assert.False(Controls.GetButton("NoSuchButton"));
    }
}
