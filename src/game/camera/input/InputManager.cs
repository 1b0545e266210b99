using SarvoGame.Character.Utils;

namespace SarvoGame.Character.Input;

/// <summary>Turns the controls into one array of typed input records per frame, through the current game input.</summary>
public sealed class InputManager : Component
{
    public const string ObjectName = "CameraInput";
    private const int RecordCount = (int)InputType.InputLast + 1;

    private static InputManager? instance;

    static InputManager() => Statics.Resetting += () => instance = null;

    /// <summary>The manager; when none lives, the one under "GameCamera" (made as "CameraInput" when missing).</summary>
    public static InputManager Instance
    {
        get
        {
            if (instance == null)
                instance = CameraInstance.CreateInstance<InputManager>(ObjectName);
            return instance;
        }
    }

    /// <summary>The wanted preset.</summary>
    public InputPreset InputPreset = InputPreset.ThirdPerson;

    /// <summary>Set outside the authoring editor; nothing on the game's path reads it.</summary>
    public bool MobileInput;

    /// <summary>False until the first per-frame update.</summary>
    public bool IsValid { get; private set; }

    public GameInput[] GameInputs = [];

    private readonly Input[] inputs = new Input[RecordCount];
    private GameInput? currInput;

    protected override void OnCreate()
    {
        instance = this;
        for (var i = 0; i < RecordCount; i++)
            inputs[i] = new Input { Type = (InputType)i };
        var found = Object.GetComponents<GameInput>();
        GameInputs = [.. found];
        SetInputPreset(InputPreset);
        EnableInputGroup(InputGroup.All, true);
    }

    protected override void OnFirstFrame() => MobileInput = true;

    public Input GetInput(InputType type) => inputs[(int)type];

    /// <summary>The record's value as T while it is valid, else <paramref name="defaultValue"/>.</summary>
    public T GetInput<T>(InputType type, T defaultValue)
    {
        var record = inputs[(int)type];
        return record.Valid && record.Value is T value ? value : defaultValue;
    }

    /// <summary>The first game input serving <paramref name="preset"/> becomes current; none leaves things as they are.</summary>
    public void SetInputPreset(InputPreset preset)
    {
        foreach (var input in GameInputs)
        {
            if (input.PresetType != preset)
                continue;
            currInput = input;
            InputPreset = preset;
            return;
        }
    }

    public Input[] GetInputArray() => inputs;

    public GameInput? GetInputPresetCurrent() => currInput;

    public void EnableInputGroup(InputGroup inputGroup, bool status)
    {
        var (first, last) = inputGroup switch
        {
            InputGroup.CameraMove => (0, 5),
            InputGroup.Character => (6, 16),
            InputGroup.All => (0, RecordCount - 1),
            _ => (0, -1),
        };
        for (var i = first; i <= last; i++)
            inputs[i].Enabled = status;
    }

    public void ResetInputArray()
    {
        foreach (var record in inputs)
            record.Valid = false;
    }

    /// <summary>The per-frame step, run by the camera manager before the active mode's. No current input: records stay invalid.</summary>
    public void GameUpdate()
    {
        IsValid = true;
        if (currInput == null)
        {
            ResetInputArray();
            return;
        }
        if (currInput.ResetInputArray)
            ResetInputArray();
        if (currInput.PresetType != InputPreset)
            SetInputPreset(InputPreset);
        currInput.UpdateInput(inputs);
    }
}
