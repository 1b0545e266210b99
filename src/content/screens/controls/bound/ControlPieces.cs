namespace Sarvo.Content;

/// <summary>
/// The pieces every layout is made of, drawn with the theme: the move stick, the look pad, the aim area, round action
/// buttons that press a virtual button, axis buttons, and the small key plate on anything a key or the mouse drives.
/// Places are canvas units from a corner of the screen to the piece's centre.
/// </summary>
public static class ControlPieces
{
    public const float MoveAreaSide = 520f;
    public const float AimSide = 250f;
    public const float PlateSize = 22f;

    /// <summary>The aim stick turns the view by its dead-zoned offset times this per frame.</summary>
    public const float AimSensitivity = 0.003f;

    public static readonly Vector2 BottomLeft = Vector2.Zero;
    public static readonly Vector2 BottomRight = Vector2.UnitX;
    public static readonly Vector2 TopRight = Vector2.One;

    /// <summary>A floating move stick in the bottom-left corner, labelled with its keys.</summary>
    public static Joystick MoveStick(
        SceneObject parent,
        string keys = "WASD",
        AxisOption axes = AxisOption.Both,
        bool enabled = true
    )
    {
        var area = TouchArea(
            parent,
            "Move",
            BottomLeft,
            new Vector2(300f, 290f),
            new Vector2(MoveAreaSide, MoveAreaSide)
        );
        var stick = Theme.Stick(area);
        Theme.PlaceAt(
            stick.Base,
            new Vector2(0.5f, 0.5f),
            Vector2.Zero,
            new Vector2(Theme.StickSize, Theme.StickSize)
        );
        Plate(stick.Base, keys, new Vector2(0.5f, 1f), new Vector2(0f, 26f));
        return area.Add(
            new Joystick
            {
                Enabled = enabled,
                Base = stick.Base,
                Thumb = stick.Thumb,
                axesToUse = axes,
                MovementRange = 100,
            }
        );
    }

    /// <summary>
    /// The look pad: a see-through area over the right of the screen, under the buttons, writing the look axes from
    /// the finger's movement. The captured mouse looks through the same names.
    /// </summary>
    public static TouchPad LookPad(SceneObject parent, bool enabled = true)
    {
        var obj = Theme.Node(parent, "Look");
        Theme.Fill(obj, 660f, 0f, 0f, 150f);
        var image = obj.AddComponent<Image>();
        image.Color = Color.White.WithAlpha(0f);
        return obj.Add(
            new TouchPad
            {
                Enabled = enabled,
                ControlType = ControlStyle.Look,
                HorizontalAxisName = VirtualInput.HorizontalLook,
                VerticalAxisName = VirtualInput.VerticalLook,
            }
        );
    }

    /// <summary>
    /// The aim area: a press holds "Aim" and "Fire" and shows the aim stick under the finger, which takes the look
    /// axes from the look pad. The stick's base hangs on a node at the screen's bottom-right corner.
    /// </summary>
    public static JoyPad AimArea(SceneObject parent, TouchPad lookPad, Vector2 fromCorner)
    {
        var area = TouchArea(parent, "Aim", BottomRight, fromCorner, new Vector2(AimSide, AimSide));
        var face = area.GetComponent<Image>()!;
        face.Texture = ThemeArt.Disc;
        face.Color = Palette.ControlFace;
        var ring = Theme.Picture(area, "Ring", ThemeArt.Ring(4), Palette.ControlRing);
        Theme.Fill(ring.Object);
        var mark = Theme.IconImage(area, Icon.Aim, Color.White.WithAlpha(0.9f));
        Theme.Fill(mark.Object, AimSide * 0.3f, AimSide * 0.3f, AimSide * 0.3f, AimSide * 0.3f);
        Plate(area, "LMB  RMB", new Vector2(0.5f, 1f), new Vector2(0f, 8f));

        var corner = Theme.Node(parent, "AimCorner");
        corner
            .GetComponent<RectTransform>()!
            .Set(BottomRight, BottomRight, new Vector2(0.5f, 0.5f), Vector2.Zero, Vector2.Zero);
        var stick = Theme.Stick(corner, 200f, "AimStick");
        stick.Base.GetComponent<Image>()!.RaycastTarget = false;
        var rest = new Vector2(-fromCorner.X, fromCorner.Y);
        stick
            .Base.GetComponent<RectTransform>()!
            .Set(
                new Vector2(0.5f, 0.5f),
                new Vector2(0.5f, 0.5f),
                new Vector2(0.5f, 0.5f),
                rest,
                new Vector2(200f, 200f)
            );
        // Shown only while the aim stick is held.
        var group = stick.Base.AddComponent<UiGroup>();
        group.Alpha = 0f;

        var joy = area.Add(
            new JoyPad
            {
                Enabled = false,
                Base = stick.Base,
                Thumb = stick.Thumb,
                HorizontalAxisName = VirtualInput.HorizontalLook,
                VerticalAxisName = VirtualInput.VerticalLook,
                PadControlStyle = ControlStyle.Look,
                UseJoy = true,
                UsePad = true,
                JoySensitivity = AimSensitivity,
                MovementRange = 80,
            }
        );
        area.Add(new ButtonHandler { Names = ["Aim", "Fire"], PressOnPointer = false });
        area.Add(new LookControlsSwitcher { TouchPad = lookPad, JoyPad = joy });
        area.Add(new AimStickLook { Group = group, Pad = joy });
        return joy;
    }

    /// <summary>A round action button that holds <paramref name="buttonName"/> while pressed and shows its key.</summary>
    public static Button Action(
        SceneObject parent,
        Icon icon,
        Key key,
        string buttonName,
        Vector2 corner,
        Vector2 fromCorner,
        float size = Theme.ActionSize
    )
    {
        var button = Theme.ActionButton(parent, icon, key, size);
        Theme.PlaceAt(button.Object, corner, Offset(corner, fromCorner), new Vector2(size, size));
        button.Object.Add(new ButtonHandler { ButtonName = buttonName });
        return button;
    }

    /// <summary>An action button driven by a mouse button: the plate names it, since no key does.</summary>
    public static Button MouseAction(
        SceneObject parent,
        Icon icon,
        string mouse,
        string buttonName,
        Vector2 corner,
        Vector2 fromCorner,
        float size = Theme.ActionSize
    )
    {
        var button = Action(parent, icon, Key.None, buttonName, corner, fromCorner, size);
        Plate(button.Object, mouse, new Vector2(1f, 1f), new Vector2(-8f, -4f));
        return button;
    }

    /// <summary>A round button setting an axis of <paramref name="axis"/> to a value while held, and to 0 on release.</summary>
    public static Button AxisAction(
        SceneObject parent,
        Icon icon,
        Key key,
        ControlButtonManager axis,
        float value,
        Vector2 corner,
        Vector2 fromCorner,
        float size = Theme.ActionSize
    )
    {
        var button = Theme.ActionButton(parent, icon, key, size);
        Theme.PlaceAt(button.Object, corner, Offset(corner, fromCorner), new Vector2(size, size));
        button.Object.AddComponent<ButtonOnDown>().OnDownEvents.Add(() => axis.SetAxis(value));
        button.Object.AddComponent<ButtonOnUp>().OnUpEvents.Add(() => axis.SetAxis(0f));
        return button;
    }

    /// <summary>An axis the layout's buttons set; it exists while the layout is shown.</summary>
    public static ControlButtonManager AxisOwner(SceneObject layout, string axisName, bool enabled = true) =>
        layout.Add(new ControlButtonManager { AxisName = axisName, Enabled = enabled });

    /// <summary>
    /// The layout's own get-out button, hidden until its layout shows it; E clicks it. It sits on the HUD's get-out
    /// spot, below the weapon display, and gets out as that one does.
    /// </summary>
    public static Button GetOut(SceneObject parent)
    {
        var size = InteractionButtons.Size;
        var button = Theme.ActionButton(parent, Icon.GetOut, Key.E, size);
        Theme.PlaceAt(
            button.Object,
            InteractionButtons.Corner,
            InteractionButtons.VehicleSpot,
            new Vector2(size, size)
        );
        button.OnClick.Add(() => PlayerInteractionsManager.Instance?.GetOutFromVehicle(false));
        button.Object.SetActive(false);
        return button;
    }

    /// <summary>A small dark plate with a key's name, like the one buttons draw for their key.</summary>
    public static Text Plate(SceneObject parent, string label, Vector2 anchor, Vector2 offset)
    {
        var plate = Theme.Node(parent, "Keys");
        var width = TextMeasure.Measure(label, PlateSize, FontWeight.Bold).X + PlateSize * 1.2f;
        Theme.PlaceAt(plate, anchor, offset, new Vector2(width, PlateSize * 1.6f));
        Theme.Rounded(plate, "Plate", Theme.SmallRadius, Palette.Dark.WithAlpha(0.8f));
        var text = Theme.Label(plate, label, PlateSize, FontWeight.Bold, TextAlignment.Center, Color.White);
        Theme.Fill(text.Object);
        return text;
    }

    /// <summary>A see-through area taking the pointer, centred <paramref name="fromCorner"/> from a corner.</summary>
    public static SceneObject TouchArea(
        SceneObject parent,
        string name,
        Vector2 corner,
        Vector2 fromCorner,
        Vector2 size
    )
    {
        var obj = Theme.Node(parent, name);
        Theme.PlaceAt(obj, corner, Offset(corner, fromCorner), size);
        var image = obj.AddComponent<Image>();
        image.Color = Color.White.WithAlpha(0f);
        return obj;
    }

    /// <summary>A distance from a corner as an offset pointing into the screen.</summary>
    public static Vector2 Offset(Vector2 corner, Vector2 fromCorner) =>
        new(corner.X > 0.5f ? -fromCorner.X : fromCorner.X, corner.Y > 0.5f ? -fromCorner.Y : fromCorner.Y);
}
