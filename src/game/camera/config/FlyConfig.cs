namespace SarvoGame.Character.Config;

/// <summary>The flight camera: "Default" and "Glide", equal values, no "DefaultYRotation".</summary>
public class FlyConfig : Config
{
    private static readonly string[] ModeNames = ["Default", "Glide"];

    public override void Create() => LoadDefault();

    public override void LoadDefault() =>
        LoadTables(() =>
        {
            foreach (var name in ModeNames)
                VehicleTables.Fill(Mode(name), withDefaultYRotation: false);
        });
}
