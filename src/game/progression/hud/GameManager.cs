namespace Game.Managers;

/// <summary>The game-mode flag of the game scene: a shifter's game, where dead transformer robots drop energy.</summary>
public sealed partial class GameManager : Component
{
    private static GameManager? instance;

    static GameManager() => Statics.Resetting += () => instance = null;

    /// <summary>Follows the hero chosen on the level panel when the scene is made.</summary>
    public bool IsTransformersGame;

    /// <summary>The control panels of the shifter's forms; nothing reads it.</summary>
    public ControlsType[] TransformationTypes = [];

    /// <summary>The scene's game manager, found on first use; null when there is none.</summary>
    public static GameManager? Instance
    {
        get
        {
            if (instance == null)
                instance = World.Current.FindObjectOfType<GameManager>();
            return instance == null ? null : instance;
        }
    }

    protected override void OnCreate()
    {
        instance = this;
        IsTransformersGame = HeroChoice.IsTransformer;
    }
}
