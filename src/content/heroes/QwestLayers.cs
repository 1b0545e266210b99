namespace Sarvo.Content;

/// <summary>
/// The layers of the quests' points and of the hero's quest source. A foot point hears the hero's sensor, which is
/// off in a seat, so it fires on foot only; a vehicle point hears the source, which rides along in the seat.
/// Neither meets anything else, so no car, person or wall ever reaches them.
/// </summary>
public static class QwestLayers
{
    public const int QwestPoint = GameLayers.QwestPoint;
    public const int QwestSource = GameLayers.QwestSource;

    public const string QwestPointName = "QwestPoint";
    public const string QwestSourceName = "QwestSource";

    /// <summary>Names both layers and sets which of them meet; safe to call again.</summary>
    public static void Install()
    {
        Layers.SetName(QwestPoint, QwestPointName);
        Layers.SetName(QwestSource, QwestSourceName);
        for (var layer = 0; layer < Layers.Count; layer++)
        {
            var heard = layer == GameLayers.CharacterSensor || layer == QwestSource;
            Physics.IgnoreLayerCollision(QwestPoint, layer, !heard);
        }
        for (var layer = 0; layer < Layers.Count; layer++)
            Physics.IgnoreLayerCollision(QwestSource, layer, layer != QwestPoint);
    }
}
