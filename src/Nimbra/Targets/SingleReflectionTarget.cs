/*
 * Finds one member of obj by the name in path, then reads or writes it. GetValue and SetValue both
 * go through CheckUsable, whose use of MemberInfo starts the lookup. Once found, the member is
 * kept even if obj or path changes.
 */
using System.Reflection;

namespace Nimbra;

/// <summary>One member of an engine object, by name.</summary>
[Serializable]
public class SingleReflectionTarget
{
    public const BindingFlags ReflectionFlags = ReflectionUtils.CommonFlags;

    [Designer]
    public EngineObject? obj;

    [Designer]
    public string path = "";

    /// <summary>Kept once it has been found.</summary>
    public MemberInfo? MemberInfo =>
        field ??= ReflectionUtils
            .GetMembers_Cached(obj?.GetType(), path, ReflectionFlags, includeParentPrivate: true)
            .FirstOrDefault();

    /// <summary>
    /// Null can be the member's own value or mean an unusable target, which is also logged.
    /// </summary>
    public object? GetValue() => CheckUsable() ? ReflectionUtils.GetMemberInfoValue(MemberInfo, obj) : null;

    public void SetValue(object? val)
    {
        if (CheckUsable())
            ReflectionUtils.SetMemberInfoValue(MemberInfo, obj, val);
    }

    private bool CheckUsable()
    {
        if (obj != null && MemberInfo is not null)
            return true;
        Log.Error(obj == null ? "No target object" : $"No MemberInfo {obj}.{path}");
        return false;
    }
}
