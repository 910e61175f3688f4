using System.Reflection;

namespace Nimbra;

/// <summary>A value reached from an engine object by a chain of member names.</summary>
[Serializable]
public partial class ReflectionTarget
{
    public const BindingFlags Flags = ReflectionUtils.CommonFlags;
    public const BindingFlags AllFlags = ReflectionUtils.AllFlags;

    [Designer]
    public EngineObject? target;

    [Designer]
    public bool includeParentPrivate;

    /// <summary>Also finds static members; but then no inherited ones, without <see cref="includeParentPrivate"/>.</summary>
    [Designer]
    public bool allFlags;

    [Designer]
    public List<string> path = [];

    private ReflectedInfo? _solidified;

    /// <summary>The chain as first resolved, whatever changes later, until <see cref="LiquifyReflected"/>.</summary>
    public ReflectedInfo Reflected => _solidified ??= ProcessNewInfo();

    public object? Value
    {
        get => Reflected.GetValue(LiveTarget);
        set => Reflected.SetValue(LiveTarget, value);
    }

    /// <summary>The object whose member the last step names.</summary>
    public object? FinalTarget => Reflected.GetFinalTarget(LiveTarget);

    public MemberInfo? TargetInfo => Reflected.LastMemberInfo;

    public Type? ValueType => Reflected.GetValueType();

    private EngineObject? LiveTarget => target == null ? null : target;

    public void SolidifyReflected() => _ = Reflected;

    public void LiquifyReflected() => _solidified = null;

    private ReflectedInfo ProcessNewInfo() => new(LiveTarget?.GetType(), path, includeParentPrivate, allFlags);
}
