using System.Globalization;
using System.Reflection;

namespace Nimbra;

/// <summary>Names an object whose members a tool is to show.</summary>
public class ReflectionTargetViewerMulti : Behaviour
{
    [Flags]
    public enum MemberInfoType
    {
        Field = 1,
        Property = 2,
        ArrayElements = 4,
    }

    [Designer]
    public MemberInfoType types = MemberInfoType.Field | MemberInfoType.Property | MemberInfoType.ArrayElements;

    [Designer]
    public BindingFlags flags = ReflectionUtils.CommonFlags;

    [Designer]
    public ReflectionTarget target = new();

    /// <summary>The elements to show, separated by commas.</summary>
    [Designer]
    public string? arrayIndexes;

    /// <summary>Points at the first other component of this object, or else at its transform.</summary>
    public void Reset() =>
        target.target =
            SceneObject.Components.FirstOrDefault(other => other != this && other != Transform) ?? Transform;

    public List<int> GetArrayIndexes() =>
        [
            .. (arrayIndexes ?? "")
                .Split(',')
                .Select(piece => int.TryParse(piece, CultureInfo.InvariantCulture, out var index) ? index : (int?)null)
                .OfType<int>(),
        ];
}
