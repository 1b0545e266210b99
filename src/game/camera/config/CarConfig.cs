/*
 * Runs one shared table filler over four mode names, so they start with the same parameters;
 * Create does nothing beyond calling LoadDefault.
 */
namespace SarvoGame.Character.Config;

/// <summary>The vehicle camera: four modes with equal values.</summary>
public class CarConfig : Config
{
    private static readonly string[] ModeNames = ["Default", "Bike", "Tank", "Helicopter"];

    public override void Create() => LoadDefault();

    public override void LoadDefault() =>
        LoadTables(() =>
        {
            foreach (var name in ModeNames)
                VehicleTables.Fill(Mode(name), withDefaultYRotation: true);
        });
}
