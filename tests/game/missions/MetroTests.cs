/*
 * Follows a metro trip from the way in, through the choice of a station, to the way out, along
 * with the cases that refuse or break it off. GetInMetro starts the current station's enter
 * cutscene, and finishing its step opens the big map and the destination panel and stops the
 * clock. Choosing a station twice, or calling ExitMetro, starts an exit cutscene, and the trip
 * lasts until that ends. Tests finish cutscene steps by hand, so each stage can be inspected
 * before the next.
 */
using SarvoGame.MiniMap;

namespace Sarvo.Tests.Game.Missions;

public sealed class MetroTests : MetroWorld
{
    /// <summary>
    /// The pause is read from the global clock, so it shows whether the game stands still whoever
    /// stopped it.
    /// </summary>
    private static bool Paused => Clock.TimeScale == 0f;

    [Fact]
    public void Stations_register_and_find_their_marks()
    {
        Assert.Equal([A.Metro, B.Metro], Manager.Metros);
        Assert.Same(A.Mark, A.Metro.MetroMark);
        // Registering a station again must not list it twice, so the count stays at 2.
        Manager.RegisterMetro(A.Metro);
        Assert.Equal(2, Manager.Metros.Count);
    }

    /// <summary>
    /// Relations below zero are wanted levels. In the first row -6 + 4 + 4 = 2, so the easing may
    /// end above zero; -12 is left wholly alone instead of being eased part of the way.
    /// </summary>
    [Theory]
    [InlineData(-6f, 2f)] // one star: eased twice by four
    [InlineData(-8f, 0f)] // two stars
    [InlineData(-12f, -12f)] // three stars: too many to forget
    [InlineData(-3.5f, -3.5f)] // no star yet
    [InlineData(0f, 0f)]
    [InlineData(6f, 6f)] // a good relation is no wanted level, whatever its size
    [InlineData(12f, 12f)]
    public void The_police_forget_one_or_two_stars_on_the_way_down(float before, float after)
    {
        SetPolice(before);
        EnterAt(A);
        Assert.Equal(after, Police, 4);
    }

    [Fact]
    public void The_way_in_opens_the_big_map_and_the_destination_panel_over_a_stopped_game()
    {
        Manager.CurrentMetro = A.Metro;
        Manager.GetInMetro();

        Assert.True(Manager.InMetro);
        Assert.Equal(1, A.Enter.Starts);
        Assert.True(Open(CutscenePanelAnimator));
        // The cutscene itself plays in running time; the clock stops only when the destination
        // panel opens.
        Assert.False(Paused);
        // A second press during the trip must be ignored, or the cutscene would start twice.
        Manager.GetInMetro();
        Assert.Equal(1, A.Enter.Starts);

        A.Enter.Finish();
        Assert.True(Map.IsFullScreen);
        Assert.True(Open(MetroPanelAnimator));
        Assert.True(Paused);
        // Both stations swap to the metro picture, and only the colour tells the current one from
        // the rest.
        Assert.Same(MetroSprite.Atlas, A.Icon.Texture);
        Assert.Same(MetroSprite.Atlas, B.Icon.Texture);
        Assert.Equal(MetroMarkForMiniMap.CurrentColor, A.Icon.Color);
        Assert.Equal(Color.White, B.Icon.Color);
    }

    [Fact]
    public void A_chosen_station_pulses_while_the_game_stands_still_and_the_ride_comes_out_there()
    {
        EnterAt(A);
        // The first click only selects the station; the same click repeated below confirms it and
        // starts the ride.
        B.Mark.MarckOnClick();
        Assert.Same(B.Metro, Manager.TerminusMetro);
        Assert.Equal(MetroMarkForMiniMap.SelectedColor, B.Icon.Color);

        // The clock is stopped, so the pulse has to advance without scaled game time.
        Frames(25);
        Assert.True(Paused);
        // The pulsing scale must lie between 26 and 40, which a mark left at 20 can't reach.
        Assert.InRange(B.Mark.IconScale, NormalScale * 1.3f, NormalScale * 2f);
        Assert.Equal(NormalScale, A.Mark.IconScale);

        B.Mark.MarckOnClick();
        Assert.False(Paused);
        Assert.Same(B.Metro, Manager.CurrentMetro);
        Assert.Null(Manager.TerminusMetro);
        // The hero is moved as soon as the ride is confirmed, to (100, -4, 6), before the exit
        // cutscene has ended.
        Assert.Equal(B.Metro.EnterPoint!.Position, Hero.Object.Position);
        Assert.True(Open(CutscenePanelAnimator), "the exit cutscene takes the metro panel's place");
        Assert.False(Map.IsFullScreen);
        Assert.Equal(NormalScale, B.Mark.IconScale);
        Assert.Equal(NormalScale, B.Icon.Object.LocalScale.X, 4);
        Assert.Same(OwnSprite.Atlas, B.Icon.Texture);
        // The trip counts as running until the exit cutscene is finished, even though the map has
        // closed.
        Assert.True(Manager.InMetro);

        B.Exit.Finish();
        Assert.False(Manager.InMetro);
        Assert.True(Open(MainPanel));
    }

    [Fact]
    public void Moving_the_choice_brings_the_first_marks_size_back_before_the_new_one_pulses()
    {
        EnterAt(A);
        var c = A.Metro; // the current station is a valid destination
        Manager.SetTerminus(B.Metro);
        Frames(20);
        Assert.True(B.Mark.IconScale > NormalScale);

        Manager.SetTerminus(c);
        // One frame must be enough to put the first mark back at exactly 20, wherever its pulse
        // stood.
        Frames(1);
        Assert.Equal(NormalScale, B.Mark.IconScale);
        Frames(20);
        Assert.True(A.Mark.IconScale > NormalScale);
    }

    [Fact]
    public void Closing_the_panel_keeps_the_trip_but_its_back_button_walks_the_hero_out_where_it_went_in()
    {
        EnterAt(A);
        // Opening another panel closes the metro panel and lets the clock run, yet the trip stays
        // open.
        Panels.OpenPanel(MainPanel);
        Assert.False(Paused);
        Assert.True(Manager.InMetro, "only the back button ends the trip");

        Panels.OpenPanel(MetroPanelAnimator);
        Manager.ExitMetro();
        Assert.Equal(A.Metro.EnterPoint!.Position, Hero.Object.Position);
        Assert.Equal(1, A.Exit.Starts);
        A.Exit.Finish();
        Assert.False(Manager.InMetro);

        EnterAt(A);
        // The counter runs over the whole test, so 2 means one start for each trip.
        Assert.Equal(2, A.Enter.Starts);
        Assert.True(Open(MetroPanelAnimator), "a second trip works");
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void The_button_does_nothing_for_a_hero_in_a_vehicle_or_on_his_way_into_one(
        bool seated,
        bool walking
    )
    {
        Manager.CurrentMetro = A.Metro;
        Interactions.inVehicle = seated;
        Hero.MoveToCar = walking;
        Manager.GetInMetro();
        Assert.False(Manager.InMetro);
        Assert.Equal(0, A.Enter.Starts);

        // Clearing the flags is enough to get in, which shows that the refused press left no state
        // behind.
        Interactions.inVehicle = false;
        Hero.MoveToCar = false;
        Manager.GetInMetro();
        Assert.True(Manager.InMetro);
    }

    [Fact]
    public void A_death_in_a_metro_cutscene_ends_the_trip()
    {
        Manager.CurrentMetro = A.Metro;
        Manager.GetInMetro();
        // The event alone must end the trip; the Dead flag is set separately below to test the
        // panel's own refusal.
        Hero.DiedEvent!.Invoke();

        Assert.False(Manager.InMetro);
        Assert.True(Open(MainPanel));
        Hero.Dead = true;
        Destinations.Open();
        Assert.False(Open(MetroPanelAnimator), "no panel for a dead hero");
    }

    [Fact]
    public void Walking_away_from_the_station_hides_the_button_at_the_next_check()
    {
        Manager.CurrentMetro = A.Metro;
        var button = Interactions.GetInMetroButton!.Object;
        button.SetActive(true);
        Hero.Object.Position = new Vector3(6f, 0f, 0f);
        // The button is checked about every two seconds: one check has passed at 2.1 s, none more
        // by 3.6 s, and the next by 4.2 s. The waits depend on that rhythm.
        Seconds(2.1f);
        Assert.True(button.ActiveSelf);

        Hero.Object.Position = new Vector3(7.5f, 0f, 0f);
        Seconds(1.5f);
        Assert.True(button.ActiveSelf, "not before the check");
        Seconds(0.6f);
        Assert.False(button.ActiveSelf);
        // Only the button goes; the station is still remembered as the current one.
        Assert.Same(A.Metro, Manager.CurrentMetro);
    }

    [Theory]
    [InlineData(-2.5f, false, false, true)]
    [InlineData(0f, false, false, false)] // at street level
    [InlineData(-1.9f, false, false, false)]
    [InlineData(-2.5f, true, false, false)] // flying
    [InlineData(-2.5f, false, true, false)] // in a vehicle
    public void The_station_trigger_takes_in_a_hero_on_foot_far_enough_down(
        float depth,
        bool flying,
        bool driving,
        bool enters
    )
    {
        var trigger = A.Metro.Object.Add(
            new BoxCollider { IsTrigger = true, Size = new Vector3(2f, 1f, 2f) }
        );
        // The trigger's centre and the hero share one point in each row, so they overlap at any
        // depth, and only the depth, flying or driving can decide. The station stands at the
        // origin, so local and world positions agree.
        trigger.Center = new Vector3(0f, depth, 20f);
        Manager.CurrentMetro = A.Metro;
        if (flying)
            Hero.defMoveState = Player.MoveState.Fly;
        Interactions.inVehicle = driving;
        Hero.Object.Add(new CapsuleCollider { Radius = 0.3f, Height = 1f });
        Hero.Object.Position = new Vector3(0f, depth, 20f);

        Frames(2);
        Assert.Equal(enters, Manager.InMetro);
        // Two frames of overlap must still start the cutscene just once.
        Assert.Equal(enters ? 1 : 0, A.Enter.Starts);
    }
}
