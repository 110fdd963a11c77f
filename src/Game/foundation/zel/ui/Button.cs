namespace Zel.UI;

/// <summary>A button that also tells when it is pressed, released after a click, and held.</summary>
public class Button : Engine.Button
{
    public bool isPointerDown;
    public bool isClicked;
    public UIEvent onPointerDown { get; } = new();
    public UIEvent onPointerUp { get; } = new();
    public UIEvent onPointerHover { get; } = new();

    public override void OnPointerDown(PointerEventData eventData)
    {
        base.OnPointerDown(eventData);
        isPointerDown = true;
        onPointerDown.Invoke();
    }

    public override void OnPointerUp(PointerEventData eventData)
    {
        base.OnPointerUp(eventData);
        isPointerDown = false;
    }

    public override void OnPointerClick(PointerEventData eventData)
    {
        base.OnPointerClick(eventData);
        isClicked = true;
    }

    protected override void Update()
    {
        if (isClicked && !isPointerDown)
        {
            // Once per click: the release is told in the frame after it, not in every frame from then on.
            isClicked = false;
            onPointerUp.Invoke();
        }
        if (isPointerDown) onPointerHover.Invoke();
    }
}
