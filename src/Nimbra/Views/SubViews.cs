namespace Nimbra;

/// <summary>A list of sub-views that can be kept as one field.</summary>
[Serializable]
public class SubViews
{
    [Designer]
    public List<SubView> _views = [];
}
