/*
 * Checks what the hero's 1.5 m trigger sphere reports as vehicles, shop stands, metro entrances
 * and NPCs enter and leave it. The constructor builds the managers, three hidden buttons and the
 * hero at x = 0; a test then puts a one-metre solid box in the scene with Thing. Contacts reach
 * the sensor only as the engine steps, so Frames must run between a move and the checks. Results
 * are read from the shared managers, or from the NPC's own voice.
 */
using SarvoGame.Enemy;

namespace Sarvo.Tests.Game.Sensors;

public sealed class CharacterSensorTests : EngineTest
{
    private static readonly Template Quiet = new("Quiet", r => r.AddComponent<SimpleHumanoidController>());
    private static readonly Template Smart = new("Smart", r => r.AddComponent<SmartHumanoidController>());

    private readonly PlayerInteractionsManager interactions;
    private readonly MetroManager metro;
    private readonly Player hero;

    /// <summary>
    /// xUnit makes a new instance for each case, so every case starts with its own managers, hero
    /// and hidden buttons. The sensor is a child of the hero and follows it.
    /// </summary>
    public CharacterSensorTests()
    {
        SceneObject.Create("Pool").AddComponent<PoolManager>();
        interactions = SceneObject.Create("Interactions").AddComponent<PlayerInteractionsManager>();
        metro = SceneObject.Create("Metro").AddComponent<MetroManager>();
        interactions.GetInVehicleButton = Button("GetIn", false);
        interactions.GetInShopButton = Button("Shop", false);
        interactions.GetInMetroButton = Button("Metro", false);
        var o = SceneObject.Create("Hero");
        o.Position = new Vector3(0f, 1f, 0f);
        hero = o.Add(new Player());
        var sensor = SceneObject.Create("Sensor", o);
        sensor.Add(new SphereCollider { Radius = 1.5f, IsTrigger = true });
        sensor.AddComponent<CharacterSensor>();
    }

    /// <summary>
    /// The button starts in the given state, so a button found shown later was switched on during
    /// the test and not by the setup.
    /// </summary>
    private static Button Button(string name, bool shown)
    {
        var b = SceneObject.Create(name).AddComponent<Button>();
        b.Object.SetActive(shown);
        return b;
    }

    private static bool Shown(Button? button) => button!.Object.ActiveSelf;

    /// <summary>A solid box with component T, <paramref name="x"/> metres to the side of the hero.</summary>
    private static T Thing<T>(string name, float x)
        where T : Component, new()
    {
        var o = SceneObject.Create(name);
        o.Position = new Vector3(x, 1f, 0f);
        o.Add(new BoxCollider { Size = Vector3.One });
        return o.Add(new T());
    }

    /// <summary>
    /// Moves the thing instead of destroying it, so the sensor has to notice an exit. At 50 m the
    /// box is far outside the 1.5 m sphere, but the exit shows only after the next Frames.
    /// </summary>
    private void Away(Component thing) => thing.Object.Position = new Vector3(50f, 1f, 0f);

    [Fact]
    public void AVehicleNearbyIsOfferedOnceAndCarvesWhileTheHeroWalksToACar()
    {
        var car = Thing<DrivableVehicle>("Car", 1f);
        // The car spans x = 0.5 to 1.5 and stays inside for several frames. The list must still
        // hold it once, so an entry added again on each contact would fail.
        Frames(4);
        Assert.Equal([car], interactions.nearestVehicles);
        Assert.Empty(interactions.vehiclesWithObstacles);

        // The car does not move here. The obstacle must come from the flag being noticed while the
        // car is already in the sphere.
        hero.MoveToCar = true;
        Frames(3);
        Assert.Equal([car], interactions.vehiclesWithObstacles);
        Assert.NotNull(car.GetComponent<NavObstacle>());
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void AShopStandShowsItsButtonUnlessTheGetInButtonIsUp(bool getInShown, bool shopShown)
    {
        interactions.GetInVehicleButton!.Object.SetActive(getInShown);
        var shop = Thing<AmmoShop>("Stand", 1f);
        Frames(3);
        Assert.Equal(shopShown, Shown(interactions.GetInShopButton));
        Assert.Equal(shopShown ? shop : null, interactions.LastVisibleShop);

        // In the case that began with the get-in button up, the stand was passed over while
        // already inside. Hiding that button must bring the offer without a new entry. In the
        // other case nothing changes.
        interactions.GetInVehicleButton!.Object.SetActive(false);
        Frames(2);
        Assert.True(Shown(interactions.GetInShopButton));
        Away(shop);
        Frames(2);
        Assert.False(Shown(interactions.GetInShopButton));
        Assert.Null(interactions.LastVisibleShop);
    }

    [Theory]
    [InlineData(Player.MoveState.Default, true)]
    [InlineData(Player.MoveState.Fly, false)]
    public void AMetroEntranceShowsItsButtonOnFootAndLeavingDoesNotHideIt(Player.MoveState state, bool shown)
    {
        hero.defMoveState = state;
        var entrance = Thing<Metro>("Entrance", 1f);
        Frames(3);
        Assert.Equal(shown, Shown(interactions.GetInMetroButton));
        Assert.Equal(shown ? entrance : null, metro.CurrentMetro);

        // The expected value is the same before and after leaving: on foot the button stays up
        // with the entrance 50 m away, and in flight it was never shown.
        Away(entrance);
        Frames(2);
        Assert.Equal(shown, Shown(interactions.GetInMetroButton));
    }

    [Theory]
    [InlineData(BaseNPC.NPCControllerType.Simple, true)]
    [InlineData(BaseNPC.NPCControllerType.Smart, false)]
    public void OnlyAQuietNpcGreetsAsTheHeroComesNear(BaseNPC.NPCControllerType controller, bool greets)
    {
        // The NPC starts 20 m away so that its controller, voice and phrases are all in place
        // before the first contact.
        var npc = Thing<BaseNPC>("Walker", 20f);
        // Both controllers are on offer in both cases, so only the one picked by ChangeController
        // differs.
        npc.Controllers =
        [
            new() { ControllerType = BaseNPC.NPCControllerType.Simple, Controller = Quiet },
            new() { ControllerType = BaseNPC.NPCControllerType.Smart, Controller = Smart },
        ];
        npc.Object.Add(new BaseStatusNPC { Faction = Faction.Civilian });
        npc.ChangeController(controller);
        var voice = npc.Object.AddComponent<AudioSource>();
        var talker = npc.Object.Add(
            new TalkingObject
            {
                AudioSource = voice,
                Phrases =
                [
                    new() { Type = PhraseType.Greeting, Clips = [new AudioClip("hi", new float[44100])] },
                ],
            }
        );
        // Two frames pass out of range first, so a greeting can only come from the approach that
        // follows.
        Frames(2);
        npc.Object.Position = new Vector3(1f, 1f, 0f);
        Frames(2);
        Assert.Equal(greets, voice.IsPlaying);
        // The flag is expected to be true in the same case in which the voice plays, so a greeting
        // does not clear it within these frames.
        Assert.Equal(greets, talker.IsGreetingAvaible);
    }
}
