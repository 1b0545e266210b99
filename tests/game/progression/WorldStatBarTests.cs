/*
 * Checks the health bar that floats in the world: when it hides, and what it draws for a partly
 * filled stat. The constructor loads a scene with a turned camera and a bar made of a front piece
 * and a label. Tests then set values directly or through a CharacterStat and read the objects back
 * without running another frame.
 */
using SarvoGame.Character.Stats;

namespace Sarvo.Tests.Game.Progression;

public sealed class WorldStatBarTests : EngineTest
{
    private readonly WorldStatBar bar;
    private readonly SceneObject front;
    private readonly SceneObject cam;

    public WorldStatBarTests()
    {
        World.DefineScene(
            "Game",
            s =>
            {
                var camera = s.Add("Main Camera");
                camera.Tag = Tags.MainCamera;
                camera.AddComponent<Camera>();
                // A turned camera makes the facing check meaningful, since an unrotated bar would
                // not match it.
                camera.Rotation = Quaternion.CreateFromYawPitchRoll(0.5f, 0.2f, 0f);
                var root = s.Add("Hp");
                var f = new SceneObject("Front", root);
                // The height of 0.3 shows that scaling the front changes its X alone.
                f.LocalScale = new Vector3(1f, 0.3f, 1f);
                new SceneObject("Label", root).AddComponent<Text>();
                root.Add(new WorldStatBar { SpriteFrontTrf = f });
            }
        );
        World.LoadSceneNow("Game");
        Frames();
        bar = World.FindObjectOfType<WorldStatBar>()!;
        front = bar.SpriteFrontTrf!;
        cam = Camera.Main!.Object;
    }

    [Theory]
    [InlineData(100f)]
    [InlineData(0f)]
    public void A_full_or_empty_stat_hides_the_bar(float value)
    {
        bar.SetCurrent(value);

        Assert.False(bar.isSetActive);
        Assert.All(bar.Children, c => Assert.False(c.ActiveSelf));
    }

    [Fact]
    public void A_partial_stat_shows_the_percentage_scales_the_front_and_faces_the_camera()
    {
        // A full value hides the bar first, so the checks below prove that Setup shows it again.
        bar.SetCurrent(100f);
        var stat = new CharacterStat { StatDisplay = bar };
        stat.Setup(37.4f, 100f);

        Assert.True(bar.isSetActive);
        Assert.Equal(2, bar.Children.Length);
        Assert.True(front.ActiveSelf);
        // 37.4 of 100 gives an X scale of 0.374, while the label drops the fraction and reads
        // "37/100".
        Assert.Equal(new Vector3(0.374f, 0.3f, 1f), front.LocalScale);
        Assert.Equal("37/100", bar.TextMesh!.Value);
        Assert.Equal(cam.Rotation, bar.Object.Rotation);
    }
}
