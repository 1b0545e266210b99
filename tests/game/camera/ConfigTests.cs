/*
 * Checks the camera configurations: tables of named values per mode, filled from code defaults and
 * an optional document, and blended when the mode changes. Make puts a configuration on an object
 * with a Driver, whose call to GameUpdate in each frame moves the blend on. A document has to be
 * installed before Make, because the configuration reads it on creation. The tests then switch
 * modes, step frames and read values, or write the tables to a file and load them again.
 */
using SarvoGame.Character.Config;

namespace Sarvo.Tests.Game.CameraRules;

public sealed class ConfigTests : EngineTest
{
    /// <summary>Runs a configuration's per-frame step, as its camera mode does.</summary>
    private sealed class Driver : Component
    {
        public Config? Config;

        /// <summary>
        /// Config is still null while the component is being added, since Make sets it only
        /// afterwards.
        /// </summary>
        protected override void OnFrame() => Config?.GameUpdate();
    }

    private static T Make<T>()
        where T : Config, new()
    {
        var obj = SceneObject.Create(typeof(T).Name);
        var config = obj.AddComponent<T>();
        obj.AddComponent<Driver>().Config = config;
        return config;
    }

    [Fact]
    public void A_switch_blends_range_values_easing_out_and_a_second_switch_starts_from_the_blend()
    {
        var config = Make<ThirdPersonConfig>();
        Assert.Equal(60f, config.GetFloat("FOV"));
        Assert.True(config.SetCameraMode("Aim"));
        Frames(6);
        // t = 0.12 / 0.25 = 0.48, w = t + t² − t³.
        var t = 0.48f;
        // In numbers 0.48 + 0.2304 - 0.1106 = 0.5998, so the field of view has gone from 60 to
        // about 48.0 on its way to 40.
        var w = t + t * t - t * t * t;
        Assert.Equal(60f + (40f - 60f) * w, config.GetFloat("FOV"), 3);
        var blended = config.GetFloat("FOV");
        Assert.True(config.SetCameraMode("Default"));
        // Time stands still for this frame, so the value must be the one just read; a blend that
        // started from "Aim" itself would read 40.
        Clock.TimeScale = 0f;
        Frames(1);
        Assert.Equal(blended, config.GetFloat("FOV"), 3);
        Clock.TimeScale = 1f;
        // 13 frames are 0.26 s, just over the quarter second, so the blend has ended and the value
        // is exactly 60.
        Frames(13);
        Assert.Equal(60f, config.GetFloat("FOV"));
    }

    [Fact]
    public void Half_way_through_a_quarter_second_the_value_reads_47_5()
    {
        var config = Make<ThirdPersonConfig>();
        config.SetCameraMode("Aim");
        // Half of 0.25 s gives t = 0.5 and w = 0.5 + 0.25 - 0.125 = 0.625, so the value is 60 - 20
        // * 0.625 = 47.5.
        World.Advance(0.125f);
        Assert.Equal(47.5f, config.GetFloat("FOV"), 3);
    }

    [Fact]
    public void Selecting_the_current_or_an_unknown_mode_changes_nothing()
    {
        var config = Make<ThirdPersonConfig>();
        var told = 0;
        config.TransitionStartCallback += (_, _) => told++;
        Assert.False(config.SetCameraMode("Default"));
        Assert.False(config.SetCameraMode("Bike"));
        Assert.Equal(0, told);
        Assert.Equal("Default", config.GetCurrentMode());
    }

    [Fact]
    public void Stored_kinds_switch_at_once_and_blended_kinds_only_at_the_end()
    {
        var config = Make<ThirdPersonConfig>();
        // Both values are read with no frame stepped after the switch: the bool already comes from
        // "Aim", while FOV still stands at the start of its blend.
        config.SetBool("Aim", "Orthographic", true);
        config.SetCameraMode("Aim");
        Assert.True(config.GetBool("Orthographic"));
        Assert.Equal(60f, config.GetFloat("FOV"));
    }

    [Fact]
    public void The_default_tables_match_the_authored_feel()
    {
        var third = Make<ThirdPersonConfig>();
        Assert.Equal(13, third.Params.Count);
        foreach (var (mode, table) in third.Params)
        {
            Assert.Equal(13, table.Count);
            var follows = mode is "Default" or "Crouch" or "Sprint" or "Ragdoll";
            Assert.Equal(follows ? 1f : 0f, third.GetFloat(mode, "FollowCoef"));
        }
        Assert.Equal(-50f, third.GetFloat("Transformer", "RotationYMin"));
        Assert.Equal("Simple", Make<CollisionConfig>().GetSelection("CollisionAlgorithm"));
        Assert.Equal(4, Make<CarConfig>().Params.Count);
        Assert.False(Make<FlyConfig>().IsFloat("DefaultYRotation"));
        Assert.Equal(50f, Make<DeadConfig>().GetFloat("Angle"));
    }

    [Fact]
    public void A_zero_transition_gives_the_new_values_at_once_even_while_paused()
    {
        var config = Make<ThirdPersonConfig>();
        config.Transitions["Aim"] = 0f;
        config.SetCameraMode("Aim");
        // With time stopped no blend could move on, so the 40 has to come from the zero length
        // itself.
        Clock.TimeScale = 0f;
        Frames(1);
        Assert.Equal(40f, config.GetFloat("FOV"));
    }

    [Fact]
    public void A_document_overrides_adds_modes_and_completes_them_from_default()
    {
        ConfigResources.Install(
            "Config/ThirdPersonConfig",
            """
            {"Default": {"Distance": ["Range", 3.5, 0, 10], "TargetOffset": ["Vector3", 0, 1.5, 0]},
             "Climb": {"FOV": ["Range", 50, 20, 100]},
             "Transitions": {"Aim": 1, "Nowhere": 2}}
            """
        );
        var config = Make<ThirdPersonConfig>();
        Assert.Equal(3.5f, config.GetFloat("Distance"));
        Assert.Equal(new Vector3(0f, 1.5f, 0f), config.GetVector3("TargetOffset"));
        Assert.Equal(1f, config.Transitions["Aim"]);
        // A time for a mode that does not exist is kept, but it creates no mode.
        Assert.Equal(2f, config.Transitions["Nowhere"]);
        Assert.False(config.Params.ContainsKey("Nowhere"));
        // The added mode holds every key of "Default" and a time, so switching to it blends.
        Assert.Equal(3.5f, config.GetFloat("Climb", "Distance"));
        Assert.Equal(Config.DefaultTransition, config.Transitions["Climb"]);
        config.SetCameraMode("Climb");
        // 20 frames are 0.4 s, enough for the blend with the default time to end.
        Frames(20);
        Assert.Equal(50f, config.GetFloat("FOV"));
    }

    [Fact]
    public void Type_tags_in_a_document_choose_nothing_and_a_written_document_loads_again()
    {
        // Both tags must be passed over: neither may stop the load, and the distance beside them
        // still reads 7.
        ConfigResources.Install(
            "Config/DeadConfig",
            """{"$type": "System.IO.FileInfo", "Default": {"$type": "X", "Distance": ["Range", 7, 0, 10]}}"""
        );
        var config = Make<DeadConfig>();
        Assert.Equal(7f, config.GetFloat("Distance"));

        // Text from the engine's serializer: tagged root, arrays wrapped as {"$content": [...], "$type": ...}.
        var tagged = Json.Serialize(
            new Dictionary<string, object>
            {
                ["Default"] = new Dictionary<string, object>
                {
                    ["Distance"] = new List<object> { "Range", 6.5f, 0f, 10f },
                    ["Collision"] = new List<object> { "Bool", false },
                },
            }
        );
        // Makes sure that the text really holds wrapped arrays, or the load below would not test
        // unwrapping them.
        Assert.Contains("$content", tagged);
        ConfigResources.Install("Config/DeadConfig", tagged);
        var wrapped = Make<DeadConfig>();
        Assert.Equal(6.5f, wrapped.GetFloat("Distance"));
        Assert.False(wrapped.GetBool("Collision"));

        var file = Path.Combine(Path.GetTempPath(), "sarvo-camera-" + Guid.NewGuid() + ".json");
        try
        {
            var third = Make<ThirdPersonConfig>();
            third.SetFloat("Aim", "FOV", 33f);
            third.Serialize(file);
            var text = File.ReadAllText(file);
            Assert.True(text.IndexOf("\"Transitions\"") > text.IndexOf("\"SuperFlyNearWalls\""));
            var again = Make<ThirdPersonConfig>();
            // This configuration starts from the code defaults, so the 33 can only come from the
            // file. The count of 13 shows that "Transitions" was not taken for a mode.
            again.Deserialize(file);
            Assert.Equal(33f, again.GetFloat("Aim", "FOV"));
            Assert.Equal(13, again.Params.Count);
        }
        finally
        {
            // Runs even when an assertion fails, and File.Delete does not throw if the file was
            // never written.
            File.Delete(file);
        }
    }

    [Theory]
    [InlineData("""{"Default": {"Distance": ["Ranger", 7, 0, 10]}}""")]
    [InlineData("""{"Default": {"Distance": ["1", 7, 0, 10]}}""")]
    [InlineData("""{"Default": {"Distance": ["range", 7, 0, 10]}}""")]
    [InlineData("""{"Default": {"Distance": ["Range", 7]}}""")]
    [InlineData("""{"Default": {"Distance": ["Range", "far", 0, 10]}}""")]
    [InlineData("""{"Default": {"Distance": 7}}""")]
    [InlineData("""{"Transitions": {"Aim": "slow"}}""")]
    [InlineData("""{"Default": """)]
    public void A_bad_document_is_logged_and_the_code_defaults_stand_with_a_current_mode(string text)
    {
        // The cases are a misspelled, a numeric and a lower-case tag, too few numbers, text in
        // place of a number, a bare value, a bad transition time and JSON that is cut off. Each
        // must log a single error and leave the defaults usable instead of throwing.
        ConfigResources.Install("Config/ThirdPersonConfig", text);
        var errors = Log.ErrorCount;
        var config = Make<ThirdPersonConfig>();
        Assert.Equal(errors + 1, Log.ErrorCount);
        Assert.Equal("Default", config.GetCurrentMode());
        Assert.Equal(2f, config.GetFloat("Distance"));
        Assert.Equal(Config.DefaultTransition, config.Transitions["Aim"]);
        // A switch still has to work, which shows that the failed load left whole tables behind.
        config.SetCameraMode("Aim");
        Frames(20);
        Assert.Equal(40f, config.GetFloat("FOV"));
    }

    [Fact]
    public void A_reload_returns_to_default_at_once()
    {
        var config = Make<ThirdPersonConfig>();
        config.SetCameraMode("Aim");
        Frames(20);
        // No frame is stepped after this call, so the 60 cannot be the end of a blend back from
        // "Aim".
        config.Create();
        Assert.Equal("Default", config.GetCurrentMode());
        Assert.Equal(60f, config.GetFloat("FOV"));
    }

    [Fact]
    public void Paths_name_the_class_and_the_resource_folder()
    {
        var car = Make<CarConfig>();
        Assert.EndsWith(
            "/Prefabs/Managers/GameCamera/Resources/Config/CarConfig.json",
            car.DefaultConfigPath
        );
        Assert.Equal("Config/CarConfig", car.ResourcePath);
    }
}
