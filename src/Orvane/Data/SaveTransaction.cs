namespace Orvane;

/// <summary>
/// Replaces a record file and the sequence file as one, since a record whose number does not match is thrown away.
/// Both are staged first. The staged sequence file is the point of no return: with it a save that was cut off is
/// finished at the next use, without it the save is undone.
/// </summary>
internal static class SaveTransaction
{
    public const string StagedSuffix = ".next";

    private static string StagedSequence => DataChecker.SEQUENCE_FILE_PATH + StagedSuffix;

    /// <summary>If this throws, the save is off. Otherwise it counts, and <see cref="Settle"/> finishes it.</summary>
    public static void Commit(string recordPath, byte[] record, byte[] sequence)
    {
        Settle();
        try
        {
            SafeFile.Write(recordPath + StagedSuffix, record);
            SafeFile.Write(StagedSequence, sequence);
            PutInPlace(recordPath + StagedSuffix);
        }
        catch when (File.Exists(StagedSequence))
        {
            File.Delete(StagedSequence);
            throw;
        }
    }

    /// <summary>Finishes or undoes whatever is staged.</summary>
    public static void Settle()
    {
        if (!Directory.Exists(App.DataFolder))
            return;

        bool isCommitted = File.Exists(StagedSequence);
        foreach (string staged in Directory.GetFiles(App.DataFolder, $"{LocalData.FilePrefix}*{StagedSuffix}"))
        {
            if (isCommitted)
                PutInPlace(staged);
            else
                File.Delete(staged);
        }
        if (isCommitted)
            PutInPlace(StagedSequence);
    }

    private static void PutInPlace(string staged) => SafeFile.Replace(staged, staged[..^StagedSuffix.Length]);
}
