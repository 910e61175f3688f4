namespace Nimbra;

/// <summary>The list of dialog templates.</summary>
public class PopupController : Behaviour
{
    [Designer]
    public List<Popup> _popupList = [];

    public static T? GetFirstElementOfType<T>(IEnumerable<Popup> popups)
        where T : Popup => popups.OfType<T>().FirstOrDefault();

    /// <summary>The first template that is a <typeparamref name="T"/>.</summary>
    public T? GetPopup<T>(out Popup? value)
        where T : Popup
    {
        var template = GetFirstElementOfType<T>(_popupList);
        value = template;
        return template;
    }
}
