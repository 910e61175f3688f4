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

    private Image _image = null!;

    public void OnClick()
    {
        isOn = !isOn;
        ShowState();
        onValueChanged?.Invoke(isOn);
    }

    protected override void OnCreate()
    {
        Button button = GetComponent<Button>() ?? throw new InvalidOperationException($"{Name} needs a Button.");
        _image =
            button.GetComponentInChildren<Image>() ?? throw new InvalidOperationException($"{Name} needs an Image.");
        ShowState();
        button.Clicked.AddListener(OnClick);
    }

    private void ShowState() => _image.Sprite = isOn ? onImage : offImage;
}
