/// <summary>
/// A bar floating over a character: shown only while the stat is strictly between empty and full, its front
/// sprite scaled by the fraction and its text the percentage, turned to face the camera on each redraw.
/// </summary>
public sealed class WorldStatBar : SarvoGame.Character.Stats.CharacterStatDisplay
{
    /// <summary>The bar copies this rotation; the main camera's by default.</summary>
    public SceneObject? CamTrf;

    /// <summary>Scaled along x by the fill fraction.</summary>
    public SceneObject? SpriteFrontTrf;

    /// <summary>Shows the percentage; the first text among the children by default.</summary>
    public Text? TextMesh;

    public float percentage;

    /// <summary>Switched on and off together; the direct children when none are authored.</summary>
    public SceneObject[] Children = [];

    public bool isSetActive = true;

    protected override void OnFirstFrame()
    {
        if (CamTrf == null)
            CamTrf = Camera.Main?.Object;
        if (TextMesh == null)
            TextMesh = Object.GetComponentInChildren<Text>(includeInactive: true);
        if (Children.Length == 0)
        {
            var count = Object.ChildCount;
            Children = new SceneObject[count];
            for (var i = 0; i < count; i++)
                Children[i] = Object.GetChild(i);
        }
    }

    public override void UpdateDisplayValue()
    {
        if (!(current > 0f && current < max))
        {
            SetStatBarActive(false);
            return;
        }
        SetStatBarActive(true);
        percentage = current / max;
        if (SpriteFrontTrf != null)
        {
            var scale = SpriteFrontTrf.LocalScale;
            SpriteFrontTrf.LocalScale = new Vector3(percentage, scale.Y, scale.Z);
        }
        if (TextMesh != null)
            TextMesh.Value =
                (percentage * 100f).ToString("F0", System.Globalization.CultureInfo.InvariantCulture)
                + "/100";
        if (CamTrf != null)
            Object.Rotation = CamTrf.Rotation;
    }

    public override void OnChanged(float amount) { }

    /// <summary>Switches <see cref="Children"/> on or off when that differs from their present state.</summary>
    public void SetStatBarActive(bool on)
    {
        if (on == isSetActive)
            return;
        for (var i = 0; i < Children.Length; i++)
            if (Children[i] != null)
                Children[i].SetActive(on);
        isSetActive = on;
    }
}
