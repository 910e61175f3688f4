namespace Nimbra;

/// <summary>Names some values of an integer field.</summary>
public sealed class LabeledIntsAttribute : InspectorAttribute
{
    public Dictionary<int, string> dict = [];
    public bool flexible;

    /// <summary>Takes texts such as "1:One". Those that do not begin with a number are skipped.</summary>
    public LabeledIntsAttribute(params string[] labels)
    {
        foreach (string[] pieces in labels.Select(label => label.Split(':')))
            if (int.TryParse(pieces[0], out int number))
                dict[number] = pieces[1];
    }

    /// <summary>Takes the names of an enumeration's members.</summary>
    public LabeledIntsAttribute(Type t)
    {
        if (!t.IsEnum)
            return;
        foreach (string name in Enum.GetNames(t))
            dict[Convert.ToInt32(Enum.Parse(t, name))] = name;
    }

    public bool HasLabel(int i) => dict.ContainsKey(i);

    public string? GetLabel(int i) => dict.GetValueOrDefault(i);
}
