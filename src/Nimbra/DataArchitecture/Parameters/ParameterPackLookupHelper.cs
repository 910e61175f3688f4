/*
 * Binds a pack's parameters to marked members in two stages. The first bind for a type scans its
 * members into a LookupInfo, which the static dictionary keeps; each bind then looks every listed
 * name up in the pack and writes the parameter into all the objects. Hits and misses go through
 * Note, which logs them at once, gathers them, or both, as the world's Reporting says. To report a
 * batch, call BeginGroupLog, bind, then call EndGroupLog.
 */
using System.Reflection;

namespace Nimbra;

/// <summary>Writes a pack's parameters into the members marked for them, by reflection, and reports what it did.</summary>
public static class ParameterPackLookupHelper
{
    public const BindingFlags flags = ReflectionUtils.CommonFlags;

    private static readonly WorldLocal<Reporting> Current = new(() => new());

    /// <summary>Logs every bind and every miss at once.</summary>
    public static bool Log
    {
        get => Current.Value.Log;
        set => Current.Value.Log = value;
    }

    /// <summary>Collects binds and misses for <see cref="EndGroupLog"/>.</summary>
    public static bool GroupLog
    {
        get => Current.Value.GroupLog;
        set => Current.Value.GroupLog = value;
    }

    public static List<string> LogInfo => Current.Value.Info;
    public static List<string> LogError => Current.Value.Errors;

    private static Dictionary<Type, LookupInfo>? _lookupInfoDict;

    /// <summary>The marked members of one type, found once for the run.</summary>
    public sealed class LookupInfo
    {
        public readonly Type type;
        public readonly List<(MemberInfo Member, Type ValueType, string Name)> members = [];

        /// <summary>
        /// Keeps the marked members whose type is AParameter or derives from it, so a bind needs no
        /// further check of the member itself. A wrong type is logged while the table is built, not
        /// again on each bind that uses it.
        /// </summary>
        public LookupInfo(Type type)
        {
            this.type = type;
            foreach (var member in ReflectionUtils.GetAllMPFs(type, flags, includeParentPrivate: false))
            {
                if (
                    Attribute.GetCustomAttribute(member, typeof(ParameterLookupAttribute), true)
                    is not ParameterLookupAttribute lookup
                )
                    continue;
                var valueType = ReflectionUtils.GetMemberInfoReturnType(member);
                if (valueType is null || !valueType.IsAssignableTo(typeof(AParameter)))
                {
                    SuperLog.LogError("MemberInfo " + member.Name + " is not of type AParameter");
                    continue;
                }
                // A blank attribute name falls back to the member's own name, which must then
                // equal the label in the pack.
                members.Add((member, valueType, string.IsNullOrWhiteSpace(lookup.name) ? member.Name : lookup.name));
            }
        }
    }

    public static void BeginGroupLog()
    {
        LogInfo.Clear();
        LogError.Clear();
    }

    /// <summary>
    /// Reports only while GroupLog is on, but empties both lists either way, so the next group
    /// starts from nothing.
    /// </summary>
    public static void EndGroupLog()
    {
        if (GroupLog)
        {
            Report(LogInfo, "ParameterPackLookup binds ({0})", Info);
            // With no misses the heading still appears, counting 0, but as plain information
            // instead of an error.
            Report(LogError, "ParameterPackLookup errors ({0})", LogError.Count > 0 ? Error : Info);
        }
        BeginGroupLog();
    }

    /// <summary>The member table is that of <typeparamref name="T"/>, not of each object's own type.</summary>
    public static void ReflectToLookupsMultiple<T>(ParameterPack? pack, IEnumerable<T>? objects)
    {
        if (pack is null || objects is null)
            return;
        var table = _lookupInfoDict ??= [];
        if (!table.TryGetValue(typeof(T), out var info))
            table[typeof(T)] = info = new LookupInfo(typeof(T));

        foreach (var (member, valueType, name) in info.members)
        {
            var text = $"{name} for {typeof(T).Name}.{member.Name}";
            // A parameter of the wrong class counts as a miss too: a member of type Parameter does
            // not accept a SumParameterCombiner found under its label.
            if (pack[name] is { } parameter && parameter.GetType().IsAssignableTo(valueType))
            {
                // The sequence is enumerated again for each member found, so it must give the same
                // objects every time.
                foreach (var obj in objects)
                {
                    if (obj is not null)
                        ReflectionUtils.SetMemberInfoValue(member, obj, parameter);
                }
                Note($"Reflected {name} to {typeof(T).Name}.{member.Name}", LogInfo, Info);
            }
            else
                Note("Cant find parameter " + text, LogError, Error);
        }
    }

    /// <summary>
    /// The two switches are independent: with both on, a line is logged now and again in the
    /// group's report.
    /// </summary>
    private static void Note(string text, List<string> group, Action<string> log)
    {
        if (Log)
            log(text);
        if (GroupLog)
            group.Add(text);
    }

    private static void Info(string text) => SuperLog.Log(text);

    private static void Error(string text) => SuperLog.LogError(text);

    private static void Report(List<string> lines, string head, Action<string> log)
    {
        // Repeated lines are merged before counting, so binds A, A and B are reported as 2.
        string[] distinct = [.. lines.Distinct()];
        log(string.Join("\n- ", [string.Format(head, distinct.Length), .. distinct]));
    }

    /// <summary>What this world's binds report, and how.</summary>
    private sealed class Reporting
    {
        public readonly List<string> Info = [];
        public readonly List<string> Errors = [];
        public bool Log;
        public bool GroupLog = true;
    }
}
