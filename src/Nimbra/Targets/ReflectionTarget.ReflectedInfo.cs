using System.Reflection;

namespace Nimbra;

public partial class ReflectionTarget
{
    /// <summary>A resolved chain of members. An empty one stands for the object itself.</summary>
    public sealed class ReflectedInfo
    {
        public readonly Type? baseType;

        /// <summary>One per name; null from the first name that was not found.</summary>
        public readonly List<MemberInfo?> memberInfos;

        public ReflectedInfo(Type? baseType, IReadOnlyList<string> path, bool includeParentPrivate, bool allFlags)
        {
            this.baseType = baseType;
            memberInfos = ReflectionUtils.GetDeepMemberInfos(
                baseType,
                path,
                allFlags ? AllFlags : Flags,
                includeParentPrivate
            );
            if (!IsEmpty && !IsValid)
                SuperLog.LogError($"Invalid path {baseType?.FullName} - {string.Join('.', path)}");
        }

        public bool IsValid => LastMemberInfo is not null;

        public IEnumerable<string?> Path => memberInfos.Select(member => member?.Name);

        public MemberInfo? LastMemberInfo => IsEmpty ? null : memberInfos[^1];

        private bool IsEmpty => memberInfos.Count == 0;

        public object? GetFinalTarget(object? start)
        {
            for (var i = 0; IsValid && start is not null && i < memberInfos.Count - 1; i++)
                start = ReflectionUtils.GetMemberInfoValue(memberInfos[i], start);
            return start;
        }

        public object? GetValue(object? src)
        {
            if (IsEmpty)
                return src;
            return GetFinalTarget(src) is { } owner ? ReflectionUtils.GetMemberInfoValue(LastMemberInfo, owner) : null;
        }

        /// <summary>A step through a struct yields a copy, so writing behind it leaves the owner unchanged.</summary>
        public void SetValue(object? dst, object? value)
        {
            if (GetFinalTarget(dst) is { } owner)
                ReflectionUtils.SetMemberInfoValue(LastMemberInfo, owner, value);
        }

        public Type? GetValueType() => IsEmpty ? baseType : ReflectionUtils.GetMemberInfoReturnType(LastMemberInfo);
    }
}
