/// <summary>One button of the bottom bar: grows and rises when selected, returns when another is.</summary>
public class BasicBottomBarButton : MonoBehaviour
{
    /// <summary>
    /// Called with true to ask whether the button may be selected, and with false from ResetStatus,
    /// where the result is ignored.
    /// </summary>
    public delegate bool Valid(bool value);

    /// <summary>
    /// Marks a resting position that has not been read yet.
    /// </summary>
    private static readonly Vector3 NotRecorded = Vector3.One;

    public Image? selectedImage;
    public Image? mainImage;
    public Transform? imageTrans;
    public float selectedScale = 1.25f;
    public float selectedYMove = 32f;
    private Vector3 _imageOriginPosition = NotRecorded;
    private Valid? _valid;

    /// <summary>
    /// Holds one condition; adding another replaces it.
    /// </summary>
    public void AddValidCondition(Valid condition) => _valid = condition;

    public void RemoveValidCondition(Valid condition)
    {
        // Only the condition now in place can be removed, so a late call with a replaced one
        // changes nothing.
        if (_valid == condition) _valid = null;
    }

    public bool IsValid() => _valid?.Invoke(true) ?? true;

    public bool HasCondition => _valid != null;

    public virtual void ResetStatus(Vector2 normalSize)
    {
        // Must come before the position is restored below, or the image would be sent to the
        // marker value.
        RecordOrigin();
        _valid?.Invoke(false);
        if (imageTrans != null)
        {
            // Running tweens are ended first, since they would go on overwriting the scale and
            // position set next.
            DOTween.Complete(imageTrans);
            DOTween.Kill(imageTrans);
            imageTrans.localScale = Vector3.One;
            imageTrans.localPosition = _imageOriginPosition;
        }
        if (selectedImage != null)
        {
            selectedImage.enabled = false;
            if (mainImage != null) mainImage.enabled = true;
        }
    }

    public virtual void OnSelected(Vector2 selectedSize)
    {
        if (selectedImage != null)
        {
            selectedImage.enabled = true;
            if (mainImage != null) mainImage.enabled = false;
        }
        // Reads the resting place before the first tween moves the image.
        RecordOrigin();
        if (imageTrans == null) return;
        if (selectedScale > 1) imageTrans.DOScale(selectedScale, 0.2f).SetEase(Ease.OutBack);
        // The target is a local Y, not an offset: with 32, an image resting at 5 ends at 32. Zero
        // or less skips the move.
        if (selectedYMove > 0) imageTrans.DOLocalMoveY(selectedYMove, 0.2f).SetEase(Ease.OutBack);
    }

    private void RecordOrigin()
    {
        if (_imageOriginPosition == NotRecorded && imageTrans != null) _imageOriginPosition = imageTrans.localPosition;
    }
}
