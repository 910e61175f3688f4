namespace Orvane;

/// <summary>
/// Tells a genuine record from one restored from an older copy or brought from another device, by the sequence number
/// and the device identifier in front of its JSON.
/// </summary>
public sealed class DataChecker
{
    private const int DUID_LENGTH = 10;
    private const int SEQ_LENGTH = 15;
    private const string UnknownDevice = "unknown";
    private const char DeviceFiller = '_';

    private static readonly WorldLocal<OrderedDictionary<string, long>> Sequences = new();

    private static OrderedDictionary<string, long>? _seqDic
    {
        get => Sequences.Peek();
        set => Sequences.Value = value!;
    }

    /// <summary>Splits the decrypted text of a record file.</summary>
    public DataChecker(string key, string finalString)
    {
        this.key = key;
        seq = long.Parse(finalString[..SEQ_LENGTH]);
        duid = finalString.Substring(SEQ_LENGTH, DUID_LENGTH);
        json = finalString[(SEQ_LENGTH + DUID_LENGTH)..].TrimEnd('\0');
    }

    public static string SEQUENCE_FILE_PATH => Path.Combine(App.DataFolder, "sequence");

    public static string myDUID =>
        (App.DeviceId is not "n/a" and var id ? id : UnknownDevice).PadRight(DUID_LENGTH, DeviceFiller)[..DUID_LENGTH];

    public string key { get; }
    public long seq { get; }
    public string duid { get; }
    public string json { get; }

    internal static DateTime LastSaveTime =>
        File.Exists(SEQUENCE_FILE_PATH) ? File.GetLastWriteTimeUtc(SEQUENCE_FILE_PATH) : DateTime.MinValue;

    private static OrderedDictionary<string, long> seqDic
    {
        get
        {
            if (_seqDic == null)
                LoadSequence();
            return _seqDic!;
        }
    }

    /// <summary>Reads the sequence file. A failure is logged, and the entries before it stay.</summary>
    public static void LoadSequence()
    {
        _seqDic = [];
        try
        {
            SaveTransaction.Settle();
            if (!File.Exists(SEQUENCE_FILE_PATH))
                return;

            string text = BaoMat.GiaiMa(File.ReadAllBytes(SEQUENCE_FILE_PATH));
            string[] pieces = text.Split(';', StringSplitOptions.RemoveEmptyEntries);
            for (int i = 0; i + 1 < pieces.Length; i += 2)
                _seqDic.Add(pieces[i], long.Parse(pieces[i + 1]));
        }
        catch (Exception e)
        {
            Log.Exception(e);
        }
    }

    /// <summary>The text of the key's next record file.</summary>
    public static string GetFinalString(string key, string json)
    {
        seqDic.TryAdd(key, 0);
        return $"{(seqDic[key] + 1).ToString().PadLeft(SEQ_LENGTH, '0')}{myDUID}{json}";
    }

    /// <summary>
    /// Counts a save and rewrites the sequence file alone. A write failure is logged; the count stays.
    /// </summary>
    public static long IncAndSaveSequence(string key)
    {
        try
        {
            seqDic[key]++;
            SaveTransaction.Settle();
            SafeFile.Write(SEQUENCE_FILE_PATH, Encrypt(seqDic));
        }
        catch (Exception e) when (SafeFile.IsStorageFailure(e))
        {
            Log.Exception(e);
        }
        return seqDic[key];
    }

    /// <summary>Whether the record is not the one saved last; logs an error if so.</summary>
    public bool SequenceNotOk()
    {
        long expected = seqDic.GetValueOrDefault(key);
        if (seq != expected)
            Log.Error($"Save file is corrupted: Sequence correct={expected}, current={seq}");
        return seq != expected;
    }

    /// <summary>Whether the record comes from another device; logs an error if so.</summary>
    public bool DUIDNotOk()
    {
        string expected = myDUID;
        if (duid != expected)
            Log.Error($"Save file is corrupted: DUID correct={expected}, current={duid}");
        return duid != expected;
    }

    /// <summary>Writes a record together with its new count, which it returns.</summary>
    internal static long SaveWithSequence(string key, byte[] record)
    {
        var next = new OrderedDictionary<string, long>(seqDic);
        next[key]++;
        SaveTransaction.Commit(LocalData.GetPath(key), record, Encrypt(next));
        _seqDic = next;
        SaveTransaction.Settle();
        return next[key];
    }

    private static byte[] Encrypt(OrderedDictionary<string, long> counts) =>
        BaoMat.MaHoa(string.Concat(counts.Select(entry => $"{entry.Key};{entry.Value};")));
}
