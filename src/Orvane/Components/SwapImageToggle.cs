/*
 * Flips the state on each click, puts the matching sprite on the image found through the button,
 * then passes the new state to onValueChanged.
 */
using Engine.UI;

namespace Orvane;

/// <summary>Makes the button on its object flip between an on and an off picture.</summary>
public sealed class SwapImageToggle : Behaviour
{
    [Designer]
    public bool isOn = true;

    [Designer]
    public Sprite? onImage;

    [Designer]
    public Sprite? offImage;

    public Action<bool>? onValueChanged;

    private Button button = null!;

    public void OnClick()
    {
        isOn = !isOn;
        ShowState();
        onValueChanged?.Invoke(isOn);
    }

    protected override void OnCreate()
    {
        button = GetComponent<Button>() ?? throw new InvalidOperationException($"{Name} needs a Button.");

        // Draws the starting state without raising onValueChanged; code that sets isOn directly
        // gets neither a new picture nor the callback.
        ShowState();
        button.Clicked.AddListener(OnClick);
    }

    private void ShowState() => button.GetComponentInChildren<Image>()!.Sprite = isOn ? onImage : offImage;
}
