/*
 * Flattens each root canvas's object tree into its Items list, which drawing, hit tests and key
 * clicks then read. BeginFrame runs Layout before pointers and bound keys, so they test current
 * rectangles; AfterFrame runs it again before BuildDrawList, so changes made during the frame are
 * drawn. Drawing walks canvases and items forwards, while Collect, TopTarget and ClickBoundButtons
 * walk them backwards to meet the top-most first.
 */
namespace Sarvo.Engine;

/// <summary>Layout of the canvases, their draw order and the draw list.</summary>
public sealed partial class UiSystem
{
    /// <summary>Lays every live canvas out and records its draw order, groups and clips.</summary>
    private void Layout()
    {
        SortCanvases();
        for (var i = 0; i < canvases.Count; i++)
        {
            var canvas = canvases[i];
            // Cleared before the root test, so a canvas that is no longer a root keeps no old
            // items to draw or hit.
            canvas.Items.Clear();
            if (!canvas.IsRoot)
                continue;
            canvas.FitScreen();
            var rt = canvas.RectTransform;
            rt.MeasureScreen();
            VisitObject(canvas, canvas.Object, rt, 1f, true, default, false);
        }
    }

    /// <summary>
    /// Records an object before its children, so children draw over it. Alpha, blocks and clip are
    /// passed by value: what a group or mask changes here reaches this object and its subtree, but
    /// not its siblings.
    /// </summary>
    private static void VisitObject(
        Canvas canvas,
        SceneObject obj,
        RectTransform? rect,
        float alpha,
        bool blocks,
        UiRect clip,
        bool hasClip
    )
    {
        Button? button = null;
        var components = obj.Components;
        // Groups get a pass of their own, so a group listed after a graphic on the same object
        // still affects it.
        for (var i = 0; i < components.Count; i++)
        {
            var c = components[i];
            if (!c.IsActiveAndEnabled)
                continue;
            if (c is UiGroup g)
            {
                // With 0.5 from above and a group at 0.5 the result is 0.25, or 0.5 when the group
                // ignores its parents.
                alpha = g.IgnoreParentGroups ? g.Alpha : alpha * g.Alpha;
                blocks = g.IgnoreParentGroups ? g.BlocksRaycasts : blocks && g.BlocksRaycasts;
            }
        }
        for (var i = 0; i < components.Count; i++)
        {
            var c = components[i];
            if (!c.IsActiveAndEnabled)
                continue;
            switch (c)
            {
                case Graphic graphic:
                    canvas.Items.Add(
                        new UiItem
                        {
                            Graphic = graphic,
                            Alpha = alpha,
                            BlocksRaycasts = blocks,
                            Clip = clip,
                            HasClip = hasClip,
                        }
                    );
                    break;
                case Selectable selectable:
                    selectable.RefreshLook();
                    if (selectable is Button b)
                        button = b;
                    break;
                // Masks act in component order: a graphic listed before the mask keeps the outer
                // clip, while later ones and the children get the narrowed one.
                case UiMask when rect is not null:
                    clip = hasClip ? clip.Intersect(rect.ScreenRect) : rect.ScreenRect;
                    hasClip = true;
                    break;
            }
        }
        var children = obj.Children;
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            if (!child.ActiveInHierarchy)
                continue;
            var childRect = child.GetComponent<RectTransform>();
            if (childRect is not null)
            {
                // The parent is placed before its children because their placement reads its size
                // and pivot; without a parent rectangle they are placed against zero.
                if (rect is not null)
                    childRect.Place(rect.Size, rect.Pivot);
                else
                    childRect.Place(Vector2.Zero, Vector2.Zero);
                childRect.MeasureScreen();
            }
            VisitObject(canvas, child, childRect, alpha, blocks, clip, hasClip);
        }
        // Added after the children so the label draws over the whole subtree. It has no Graphic,
        // so hit tests pass over it.
        if (button is not null && button.Key != Key.None)
            canvas.Items.Add(
                new UiItem
                {
                    Label = button,
                    Alpha = alpha,
                    Clip = clip,
                    HasClip = hasClip,
                }
            );
    }

    private void BuildDrawList()
    {
        var list = DrawList;
        list.Clear();
        var height = Screen.Height;
        for (var c = 0; c < canvases.Count; c++)
        {
            var canvas = canvases[c];
            var items = canvas.Items;
            for (var i = 0; i < items.Count; i++)
            {
                var item = items[i];
                // Clips are measured from the bottom left but commands from the top left: on a
                // screen 1080 high, a clip at y 100 with height 200 moves to y 780.
                list.Clip = item.HasClip ? item.Clip.FlipY(height).ToVector4() : default;
                // Masks that do not overlap leave a clip of zero size. It must be skipped here,
                // since the draw list reads zero width as no clip and would draw the item whole.
                if (item.HasClip && (item.Clip.Width <= 0f || item.Clip.Height <= 0f))
                    continue;
                if (item.Graphic is { IsActiveAndEnabled: true } g)
                    g.Draw(list, item.Alpha);
                else if (item.Label is { IsActiveAndEnabled: true } b)
                    b.DrawKeyLabel(list, item.Alpha, canvas.ScaleFactor);
            }
        }
        // Stops the overlay from inheriting the last item's clip.
        list.Clip = default;
        Gui.Begin(list);
        for (var i = 0; i < guis.Count; i++)
            guis[i].RunGui();
        Gui.End();
        // Ads draw over everything, the overlay too.
        World.Current.FindSystem<AdService>()?.Draw(list);
    }

    /// <summary>
    /// Every raycast target under <paramref name="screenPoint"/> (pixels from the bottom left), top-most first.
    /// </summary>
    public static void RaycastAll(Vector2 screenPoint, List<UiHit> results) =>
        Current.Collect(screenPoint, results);

    /// <summary>Every raycast target under a point, top-most first (a new list).</summary>
    public static List<UiHit> RaycastAll(Vector2 screenPoint)
    {
        var results = new List<UiHit>();
        Current.Collect(screenPoint, results);
        return results;
    }

    private void Collect(Vector2 screenPoint, List<UiHit> results)
    {
        results.Clear();
        for (var c = canvases.Count - 1; c >= 0; c--)
        {
            var canvas = canvases[c];
            var items = canvas.Items;
            for (var i = items.Count - 1; i >= 0; i--)
            {
                var item = items[i];
                if (item.Graphic is not { } g || !IsHit(item, g, screenPoint))
                    continue;
                // The depth is the index in this canvas's Items, so it compares only between hits
                // on the same canvas.
                results.Add(new UiHit(g, g.Object, canvas.SortOrder, i));
            }
        }
    }

    /// <summary>The top-most raycast target's object under a point, or null.</summary>
    public SceneObject? TopTarget(Vector2 screenPoint)
    {
        for (var c = canvases.Count - 1; c >= 0; c--)
        {
            var items = canvases[c].Items;
            for (var i = items.Count - 1; i >= 0; i--)
                if (items[i].Graphic is { } g && IsHit(items[i], g, screenPoint))
                    return g.Object;
        }
        return null;
    }

    /// <summary>
    /// Items date from the last Layout, so enabled and active states are read again here: a handler
    /// may have switched the object off since. The point and both rectangles count from the bottom
    /// left.
    /// </summary>
    private static bool IsHit(in UiItem item, Graphic g, Vector2 point) =>
        g.RaycastTarget
        && item.BlocksRaycasts
        && g.IsActiveAndEnabled
        && g.Object.ActiveInHierarchy
        && (!item.HasClip || item.Clip.Contains(point))
        && g.RectTransform.ScreenRect.Contains(point);

    /// <summary>Clicks, for each key that went down, the top-most shown and usable button bound to it.</summary>
    private void ClickBoundButtons()
    {
        for (var c = canvases.Count - 1; c >= 0; c--)
        {
            var items = canvases[c].Items;
            for (var i = items.Count - 1; i >= 0; i--)
            {
                var item = items[i];
                // A button faded to nothing is passed over without claiming its key, as is an
                // unusable one below, so a lower button bound to the same key can still take it.
                if (
                    item.Label is not { } b
                    || item.Alpha <= 0f
                    || !Keys.WentDown(b.Key)
                    || clickedKeys.Contains(b.Key)
                )
                    continue;
                if (!b.Object.ActiveInHierarchy || !b.IsInteractable())
                    continue;
                // Claimed before the click, so one press reaches one button even when several
                // share the key.
                clickedKeys.Add(b.Key);
                b.Click();
            }
        }
        clickedKeys.Clear();
    }

    /// <summary>
    /// Scratch list for ClickBoundButtons, reused to save an allocation per frame.
    /// </summary>
    private readonly List<Key> clickedKeys = [];
}
