/*
 * Builds one object tree with every component set up correctly, damages one thing in it, and looks
 * for the matching text among the problems that ContentCheck gathers. Sound makes the tree and
 * Break damages it, both inside a template's build callback, so the checker only meets the
 * finished result. The nested catalogues do the same for whole scenes, which also run for some
 * frames, so that what a component logs counts as a problem too. Break and the expected texts rely
 * on the object names and values chosen in Sound, so these must change together.
 */
namespace Sarvo.Tests.Checks;

public sealed class ContentCheckTests : EngineTest
{
    /// <summary>
    /// Shared by all the trees built here. Break swaps a renderer's reference to it for null and
    /// leaves the material itself alone, so one test can't affect another.
    /// </summary>
    private static readonly Material Grey = new("Grey") { Color = new Color(0.5f, 0.5f, 0.5f) };

    /// <summary>One object with every kind of component the check knows, each set up as it should be.</summary>
    private static void Sound(SceneObject root)
    {
        var body = new SceneObject("Body", root);
        var r = body.AddComponent<MeshRenderer>();
        r.Mesh = Mesh.Box(Vector3.One);
        r.Material = Grey;
        var bone = new SceneObject("Bone", root);
        // Set before the skin is bound below, because the bind pose records where the bone rests
        // at that moment.
        bone.LocalPosition = new Vector3(0f, 1f, 0f);
        var skin = root.AddComponent<SkinnedMeshRenderer>();
        skin.Mesh = Skinned();
        skin.Material = Grey;
        skin.Bones = [bone];
        skin.BindToCurrentPose();
        // The name Moves and the float Speed are matched elsewhere: the driver below writes Speed,
        // and the expected messages quote Moves.
        var controller = new AnimatorController("Moves").AddFloat("Speed");
        controller
            .AddLayer("Base")
            .Machine.AddState(
                "Idle",
                new AnimationClip("Breathe", 1f).Pose(0f, ("Bone", new Vector3(5f, 0f, 0f)))
            );
        root.AddComponent<Animator>().Controller = controller;
        root.Add(new Driver { Names = ["Speed"] });
        var audio = root.AddComponent<AudioSource>();
        audio.Clip = new AudioClip("Hum", new float[64]);
        // Taken from the mixer itself, which is what makes it a known group. The "stray group"
        // case constructs one by hand instead.
        audio.Output = AudioSystem.Current.Group("Sounds");
        var ui = new SceneObject("Ui", root);
        var button = ui.AddComponent<Button>();
        // An empty handler is enough for the button to count as doing something.
        button.OnClick.Add(() => { });
        button.Key = Key.E;
        ui.AddComponent<Text>().Value = "Get in";
        ui.AddComponent<Image>().Color = Color.White;
        // Nothing listens to this slider, which is acceptable only while the player can't move it.
        // The "dead slider" case turns Interactable back on.
        new SceneObject("Gauge", root).AddComponent<Slider>().Interactable = false;
        // Its target is null, yet it reports nothing because Optional starts as true.
        root.Add(new SelfChecked());
    }

    /// <summary>
    /// Gives a box four bone slots per vertex, those of vertex 2 being 8 to 11. The indices stay 0
    /// and only the first weight is 1, so the whole mesh follows bone 0 and a single bone is
    /// enough.
    /// </summary>
    private static Mesh Skinned()
    {
        var mesh = Mesh.Box(Vector3.One);
        mesh.BoneIndices = new int[mesh.VertexCount * 4];
        mesh.BoneWeights = new float[mesh.VertexCount * 4];
        for (var i = 0; i < mesh.VertexCount; i++)
            mesh.BoneWeights[i * 4] = 1f;
        return mesh;
    }

    /// <summary>Writes the parameters it is given to the animator on its object.</summary>
    private sealed class Driver : Component, IAnimatorDriver
    {
        public string[] Names { get; init; } = [];

        /// <summary>
        /// Looked up on every read, so it turns null as soon as the animator is gone, which the
        /// "driver without animator" case depends on.
        /// </summary>
        public Animator? DrivenAnimator => Object.GetComponent<Animator>();

        /// <summary>
        /// Appends to the caller's list and keeps what is already in it.
        /// </summary>
        public void ParametersWritten(List<string> names) => names.AddRange(Names);
    }

    /// <summary>Reports its own target when it is unset.</summary>
    private sealed class SelfChecked : Component, IChecked
    {
        public SceneObject? Target { get; set; }

        public bool Optional { get; set; } = true;

        public void Check(List<string> problems)
        {
            if (Target is null && !Optional)
                problems.Add("self-checked has no target");
        }
    }

    /// <summary>
    /// Uses a new ContentCheck per call, so problems from one template can't show up in the result
    /// of another.
    /// </summary>
    private static List<string> CheckTemplate(string name, Action<SceneObject> build)
    {
        var check = new ContentCheck();
        check.CheckTemplate(new Template(name, build));
        return check.Problems;
    }

    [Fact]
    public void Sound_content_has_no_problems_at_rest_or_after_frames_in_a_scene()
    {
        Assert.Empty(CheckTemplate("Sound", Sound));
        var check = new ContentCheck();
        check.CheckCatalogue(typeof(SoundScenes));
        // Guards the next assertion, since an empty problem list would also come from a catalogue
        // in which no scene was checked.
        Assert.Equal(1, check.ScenesChecked);
        Assert.Empty(check.Problems);
    }

    [Fact]
    public void A_button_held_through_a_press_handler_is_not_dead()
    {
        // OnClick has no listener here, so only the ButtonHandler on the same object can keep the
        // button from being called dead. Other problems in the list are ignored.
        var problems = CheckTemplate(
            "Held",
            root =>
            {
                var ui = new SceneObject("Jump", root);
                ui.AddComponent<Image>();
                ui.AddComponent<Button>().Key = Key.Space;
                ui.Add(new ButtonHandler { ButtonName = "Jump" });
            }
        );
        Assert.DoesNotContain(problems, p => p.Contains("does nothing", StringComparison.Ordinal));
    }

    /// <summary>
    /// The first value picks a case in Break and the second is a part of the message it must cause.
    /// A misspelt fault matches no case, leaves the tree sound and so fails the test with no hits.
    /// </summary>
    [Theory]
    [InlineData("no mesh", "Thing/Body: mesh renderer has no mesh")]
    [InlineData("no material", "Thing/Body: mesh renderer has no material")]
    [InlineData("no controller", "Thing: animator has no controller")]
    [InlineData("unknown condition", "Thing: Moves: Idle to Run tests unknown parameter Sped")]
    [InlineData("clip of another skeleton", "Thing: clip Wave moves Arm, which is not under Thing")]
    [InlineData("driver typo", "Thing: Driver writes Sped, which controller Moves lacks")]
    [InlineData("driver without animator", "Thing: Driver drives no animator")]
    [InlineData("silent source", "Thing: audio source plays on awake but has no clip")]
    [InlineData("no group", "Thing: audio source plays into no mixer group")]
    [InlineData("stray group", "plays into mixer group Master/Loose, which the mixer never made")]
    [InlineData("dead button", "Thing/Ui: button does nothing when clicked")]
    [InlineData("hidden key", "Thing/Ui: button is clicked by E but shows no key label")]
    [InlineData("empty text", "Thing/Ui: text is empty")]
    [InlineData("invisible image", "Thing/Ui: image has neither a texture nor a visible colour")]
    [InlineData("dead toggle", "Thing/Ui: toggle changes nothing")]
    [InlineData("dead slider", "Thing/Gauge: slider changes nothing")]
    [InlineData("bind pose count", "Thing: skin has 0 bind poses for 1 bones")]
    [InlineData("moved bone", "Thing: bind pose of bone Bone does not match where the bone rests")]
    [InlineData("outside bone", "bone 0 (Elsewhere) lies outside Thing")]
    [InlineData("own check", "Thing: self-checked has no target")]
    [InlineData("throwing builder", "template Thing: building threw InvalidOperationException: no wheels")]
    public void Each_broken_reference_is_reported_once_with_its_template_and_object_path(
        string fault,
        string expected
    )
    {
        var problems = CheckTemplate(
            "Thing",
            root =>
            {
                // Must run first, because Break finds its objects by the names given here.
                Sound(root);
                Break(root, fault);
            }
        );
        // Counts only the messages that hold the expected text. A fault may bring further problems
        // along, but reporting the same one twice fails.
        var hits = problems.FindAll(p => p.Contains(expected, StringComparison.Ordinal));
        Assert.True(hits.Count == 1, "Expected one '" + expected + "' in:\n" + string.Join("\n", problems));
        Assert.StartsWith("template Thing: ", hits[0]);
    }

    /// <summary>
    /// Expects a tree fresh from Sound. The lookups assume that every object and component is
    /// there, and a missing one ends in a null reference before or within the chosen case.
    /// </summary>
    private static void Break(SceneObject root, string fault)
    {
        var body = root.Find("Body")!.GetComponent<MeshRenderer>()!;
        var ui = root.Find("Ui")!;
        var animator = root.GetComponent<Animator>()!;
        var audio = root.GetComponent<AudioSource>()!;
        var skin = root.GetComponent<SkinnedMeshRenderer>()!;
        switch (fault)
        {
            case "no mesh":
                body.Mesh = null;
                break;
            case "no material":
                body.Material = null;
                break;
            case "no controller":
                animator.Controller = null;
                break;
            case "unknown condition":
                // The new controller keeps the name Moves and the float Speed, so the driver stays
                // valid and the misspelt condition is the only thing wrong.
                var c = new AnimatorController("Moves").AddFloat("Speed");
                var m = c.AddLayer("Base").Machine;
                m.AddState("Idle").AddTransition(m.AddState("Run"), 0.1f).Greater("Sped", 1f);
                animator.Controller = c;
                break;
            case "clip of another skeleton":
                // Bone does exist under the root, so Arm alone should be reported.
                var wave = new AnimationClip("Wave", 1f).Pose(
                    0f,
                    ("Arm", Vector3.One),
                    ("Bone", Vector3.One)
                );
                animator.Controller!.Layers[0].Machine.AddState("Wave", wave);
                break;
            case "driver typo":
                // Names can be set only at construction, hence a second driver. The first writes
                // just Speed, which the controller has, so it could not add a problem of its own.
                root.GetComponent<Driver>()!.Destroy();
                root.Add(new Driver { Names = ["Speed", "Sped"] });
                break;
            case "driver without animator":
                // Removed at once, so that the driver already finds no animator when the checker
                // asks for it.
                animator.DestroyImmediate();
                break;
            case "silent source":
                audio.Clip = null;
                break;
            case "no group":
                audio.Output = null;
                break;
            case "stray group":
                audio.Output = new MixerGroup("Loose", AudioSystem.Current.Master);
                break;
            case "dead button":
                ui.GetComponent<Button>()!.OnClick.Clear();
                break;
            case "hidden key":
                ui.GetComponent<Button>()!.ShowKey = false;
                break;
            case "empty text":
                // A single space rather than an empty string, so text made only of white space has
                // to count as empty.
                ui.GetComponent<Text>()!.Value = " ";
                break;
            case "invisible image":
                var image = ui.GetComponent<Image>()!;
                image.Color = Color.White.WithAlpha(0f);
                image.RaycastTarget = false;
                break;
            case "dead toggle":
                ui.AddComponent<Toggle>();
                break;
            case "dead slider":
                root.Find("Gauge")!.GetComponent<Slider>()!.Interactable = true;
                break;
            case "bind pose count":
                // Bones still holds one entry, which gives the "0 bind poses for 1 bones" in the
                // message.
                skin.BindPoses = [];
                break;
            case "moved bone":
                // Moves the bone after binding: it was bound at height 1 and now rests at 1.2.
                root.Find("Bone")!.LocalPosition += new Vector3(0f, 0.2f, 0f);
                break;
            case "outside bone":
                // Created without a parent, so it is not under the root. Binding again keeps the
                // count and the poses right, leaving the bone's place as the only fault.
                skin.Bones = [new SceneObject("Elsewhere")];
                skin.BindToCurrentPose();
                break;
            case "own check":
                root.GetComponent<SelfChecked>()!.Optional = false;
                break;
            case "throwing builder":
                throw new InvalidOperationException("no wheels");
        }
    }

    [Fact]
    public void Scenes_are_found_by_their_catalogue_built_fresh_run_and_walked()
    {
        var check = new ContentCheck(typeof(ContentCheckTests).Assembly);
        // Tests for membership only, because this assembly holds other catalogues as well, such as
        // SoundScenes.
        Assert.Contains(typeof(BrokenScenes), check.FindCatalogues());
        check.CheckCatalogue(typeof(BrokenScenes));
        // Collapse is counted although its builder throws, so one failing scene must not stop the
        // others from being checked.
        Assert.Equal(3, check.ScenesChecked);
        var all = string.Join("\n", check.Problems);
        Assert.Contains("scene Ruin: Ruin/Lamp: mesh renderer has no material", all);
        Assert.Contains("scene Ruin: logged Lamp has no bulb", all);
        Assert.Contains("scene Collapse: building threw ArgumentException: no floor", all);
        Assert.DoesNotContain("scene Sound", all);
        // Two problems come from Ruin, the missing material and the logged warning, and one from
        // Collapse. Anything more would be a false alarm or a repeat.
        Assert.Equal(3, check.Problems.Count);
    }

    [Fact]
    public void A_world_lists_the_names_of_its_scenes()
    {
        World.DefineScene("A", _ => { });
        World.DefineScene("B", _ => { });
        // Sorted first, so no order of the names is promised. An extra scene would still fail the
        // test.
        Assert.Equal(["A", "B"], World.SceneNames.Order());
    }

    public sealed class SoundScenes : ISceneCatalogue
    {
        public void DefineScenes(World world) => world.DefineScene("Sound", s => Sound(s.Add("Root")));
    }

    public sealed class BrokenScenes : ISceneCatalogue
    {
        public void DefineScenes(World world)
        {
            world.DefineScene("Sound", s => Sound(s.Add("Root")));
            world.DefineScene(
                "Ruin",
                s =>
                {
                    // The parent object is also called Ruin, so the expected message names it
                    // twice, once as the scene and once in the object path.
                    var lamp = new SceneObject("Lamp", s.Add("Ruin"));
                    lamp.AddComponent<MeshRenderer>().Mesh = Mesh.Box(Vector3.One);
                    lamp.Add(new Complainer());
                }
            );
            world.DefineScene("Collapse", _ => throw new ArgumentException("no floor"));
        }
    }

    /// <summary>Warns on its first frame, as a component missing something at run time would.</summary>
    private sealed class Complainer : Component
    {
        /// <summary>
        /// Logged on the first frame and not while building, so the problem appears only if the
        /// checker really runs the scene.
        /// </summary>
        protected override void OnFirstFrame() => Log.Warning("Lamp has no bulb");
    }
}
