namespace SarvoGame.GlobalComponent;

/// <summary>A sub-layout inside a layout; never registered by the panel manager itself.</summary>
public class SubPanel : ControlPanel { }
