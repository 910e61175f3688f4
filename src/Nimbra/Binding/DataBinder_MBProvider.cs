namespace Nimbra;

/// <summary>A binder that reads from a view.</summary>
public class DataBinder_MBProvider : DataBinder
{
    [Designer]
    public View? _provider;

    [Designer]
    public BindingTarget[] _targets = [];

    public override IDataProvider? DataProvider => _provider;

    public override IReadOnlyList<BindingTarget> Targets => _targets;
}
