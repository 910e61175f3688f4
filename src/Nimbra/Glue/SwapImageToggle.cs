/*
 * Keeps a two-state flag in step with a button's picture: each click flips the flag, redraws, then
 * tells the listeners.
 */
using Engine.UI;

namespace Nimbra;

/// <summary>Makes a button flip a flag and show one of two pictures.</summary>
public class SwapImageToggle : Behaviour
{
    [Designer]
    public bool isOn = true;

    [Designer]
    public Sprite? onImage;

    [Designer]
    public Sprite? offImage;

    [Designer]
    public Signal<bool> onValueChanged = new();

    private Button button = null!;

    public void OnClick()
    {
        isOn = !isOn;
        ShowState();
        onValueChanged.Invoke(isOn);
    }

    protected override void OnCreate()
    {
        button = GetComponent<Button>()!;
        // Shows the starting state without raising onValueChanged, so listeners must read isOn for
        // it themselves.
        ShowState();
        button.Clicked.AddListener(OnClick);
    }

    private void ShowState() => button.GetComponentInChildren<Image>()!.Sprite = isOn ? onImage : offImage;
}
