namespace Nimbra;

/// <summary>Offers eleven channels, "A" to "K", for wiring data setters by hand; it raises nothing itself.</summary>
public class TestDataGiver : Behaviour, IDataHolder
{
    public Action<int>? OnDataChanged { get; set; }

    public string[] DataChannelLabels => ["A", "B", "C", "D", "E", "F", "G", "H", "I", "J", "K"];
}
