namespace Nimbra;

/// <summary>Binds a view to the field, property or method of that name on its parent's data.</summary>
[Serializable]
public class SubView
{
    [Designer]
    public string memberName = "";

    [Designer]
    public View? target;

    public View? View => target;

    public void Setup(View view, object data)
    {
        var members = ReflectionUtils.GetMembers_Cached(
            data.GetType(),
            memberName,
            ReflectionUtils.CommonFlags,
            includeParentPrivate: true
        );
        var member = members.Count > 0 ? members[0] : null;
        if (member is null)
            Log.Error($"{view}. Could not find member {memberName} in {data}", view);

        var value = ReflectionUtils.GetMemberInfoValue(member, data);
        try
        {
            if (target != null)
                target.SetupGeneric(value);
        }
        catch (Exception failure) when (member is null)
        {
            // Few views expect null data, and one misspelt name must not leave its siblings unbound.
            Log.Exception(failure, target);
        }
    }

    // A destroyed target counts too: one that never woke had no OnDestroy in which to let go of its data.
    public void Teardown()
    {
        if (target is { IsDestroyed: false } or { IsSetupGeneric: true })
            target.Teardown();
    }
}
