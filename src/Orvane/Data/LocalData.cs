using System.Reflection;

namespace Orvane;

/// <summary>Names, writes and reads the record files, one for each record type.</summary>
public static class LocalData
{
    internal const string FilePrefix = "D";

    private const string PREFIX = "Orvane";
    private const int KEY_LENGTH = 15;

    // The bytes last read or written in this run. They are trusted: only a file goes through the checks.
    private static readonly WorldLocal<Dictionary<string, byte[]>> Cache = new(() => []);

    private static Dictionary<string, byte[]> cache => Cache.Value;

    /// <summary>Depends on the short class name alone, so a type can move to another namespace.</summary>
    public static string GetKey<T>() => BaoMat.GetMD5(PREFIX + typeof(T).Name)[..KEY_LENGTH];

    public static string GetPath(string key) => Path.Combine(App.DataFolder, FilePrefix + key);

    public static T NewT<T>()
        where T : class => JsonWrapper.FromJsonOverwrite<T>("{}", null);

    /// <summary>A write failure is logged; the record then lives on in memory.</summary>
    public static void Save<T>(T data, bool log = false)
        where T : class => Write(data, log);

    /// <summary>The stored record, or a new one when there is none or it fails a check.</summary>
    public static T Load<T>(T? objectToOverwrite)
        where T : class
    {
        string key = GetKey<T>();
        bool isTrusted = cache.TryGetValue(key, out byte[]? bytes);
        bytes ??= ReadFile(key);
        if (bytes is [])
            return NewT<T>();

        cache[key] = bytes;
        var record = new DataChecker(key, BaoMat.GiaiMa(bytes));
        if (isTrusted || !(record.SequenceNotOk() || record.DUIDNotOk()))
            return JsonWrapper.FromJsonOverwrite(record.json, objectToOverwrite);

        cache.Remove(key);
        return NewT<T>();
    }

    /// <summary>Every concrete class of the application that derives directly from <see cref="BaseData{T}"/>.</summary>
    public static IEnumerable<Type> GetAllBaseData() =>
        AppDomain
            .CurrentDomain.GetAssemblies()
            .Where(UsesThisLibrary)
            .SelectMany(assembly => assembly.GetTypes())
            .Where(type => type is { IsAbstract: false, BaseType.IsGenericType: true })
            .Where(type => type.BaseType!.GetGenericTypeDefinition() == typeof(BaseData<>));

    /// <summary>Saves, and answers with the failure that it logged, if any.</summary>
    internal static Exception? Write<T>(T data, bool log)
        where T : class
    {
        string key = GetKey<T>();
        string json = JsonWrapper.ToJson(data);
        byte[] bytes = cache[key] = BaoMat.MaHoa(DataChecker.GetFinalString(key, json));
        try
        {
            long seq = DataChecker.SaveWithSequence(key, bytes);
            if (log)
                Log.Info($"<color=#03A9F4>Saved {typeof(T).Name}</color> seq={seq}\n{json}");
            return null;
        }
        catch (Exception e) when (SafeFile.IsStorageFailure(e))
        {
            Log.Exception(e);
            return e;
        }
    }

    private static byte[] ReadFile(string key)
    {
        try
        {
            SaveTransaction.Settle();
            return File.Exists(GetPath(key)) ? File.ReadAllBytes(GetPath(key)) : [];
        }
        catch (Exception e) when (SafeFile.IsStorageFailure(e))
        {
            Log.Exception(e);
            return [];
        }
    }

    private static bool UsesThisLibrary(Assembly assembly) =>
        assembly.GetReferencedAssemblies().Any(name => name.Name == typeof(LocalData).Assembly.GetName().Name);
}
