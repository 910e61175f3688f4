using Nimbra;

namespace Tumblix;

/// <summary>The root view of the home screen. It asks for a first character until one has been chosen.</summary>
public sealed class MainUIDetailView : View<MainUIDetail>
{
    protected override void OnSetup()
    {
        if (!Data.SkinManager.FirstChoice)
            PopupManager.Current.ShowImmediately<ChooseCharacterPopup>();
    }
}
