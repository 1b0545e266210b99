namespace SarvoGame.GlobalComponent.Training;

/// <summary>Framing the element: the helper carries its rectangle into each pointer's parent.</summary>
public partial class TrainingManager
{
    private static readonly Vector2 Centre = new(0.5f, 0.5f);

    /// <summary>
    /// Puts <see cref="EmptyHelper"/> over the element, with the rectangle its tracker stored, pivoted at its
    /// centre so the frames grow evenly about it. False when the element cannot be framed.
    /// </summary>
    public bool ConfigureHelper(RectTransform element)
    {
        var helper = EmptyHelper;
        var tracker = element.Object.GetComponent<TrainingObjectTracker>();
        if (helper == null || tracker == null)
            return false;
        helper.Object.SetParent(element.Object.Parent, keepWorldPose: true);
        helper.Object.LocalScale = Vector3.One;
        var pivot = element.Pivot;
        helper.Set(tracker.AnchorMin, tracker.AnchorMax, pivot, tracker.AnchoredPosition, tracker.SizeDelta);
        // The same rectangle about its centre: the pivot moves by its share of the size, the position with it.
        helper.Set(
            tracker.AnchorMin,
            tracker.AnchorMax,
            Centre,
            tracker.AnchoredPosition + (Centre - pivot) * helper.Size,
            tracker.SizeDelta
        );
        return true;
    }

    /// <summary>Copies the helper's rectangle into each pointer's parent, grown by the step's scaling.</summary>
    private void PlacePointers(RectTransform element, float additionalScaling)
    {
        var helper = EmptyHelper!;
        var grow = additionalScaling + 1f;
        foreach (var pointer in Pointers)
        {
            if (pointer == null)
                continue;
            helper.Object.SetParent(pointer.Object.Parent, keepWorldPose: true);
            pointer.Set(
                helper.AnchorMin,
                helper.AnchorMax,
                helper.Pivot,
                helper.AnchoredPosition,
                helper.Size * grow - (helper.AnchorMax - helper.AnchorMin) * ParentSize(pointer)
            );
        }
        CopyPicture(element);
        ShowPointers(true);
    }

    /// <summary>The first pointer shows the element's picture, keeping its aspect as the element does.</summary>
    private void CopyPicture(RectTransform element)
    {
        if (pointerImage == null)
            return;
        var image = element.Object.GetComponent<Image>();
        pointerImage.Texture = image?.Texture;
        pointerImage.Type = image?.Type ?? ImageType.Simple;
        pointerImage.Border = image?.Border ?? Vector4.Zero;
        pointerImage.PreserveAspect = image == null || image.PreserveAspect;
        // Without a picture there is nothing to copy: a blank rectangle would only hide the element.
        pointerImage.Enabled = image?.Texture is not null;
    }

    private void ShowPointers(bool shown)
    {
        foreach (var pointer in Pointers)
            if (pointer != null)
                pointer.Object.SetActive(shown);
    }

    private static Vector2 ParentSize(RectTransform rect) =>
        rect.Object.Parent?.GetComponent<RectTransform>()?.Size ?? Vector2.Zero;
}
