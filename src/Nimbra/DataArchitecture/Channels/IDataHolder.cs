namespace Nimbra;

/// <summary>Announces changes of its data on labelled channels, as a mask with a bit per channel.</summary>
public interface IDataHolder
{
    /// <summary>Called with the mask of the channels that changed; -1 means all of them.</summary>
    Action<int>? OnDataChanged { get; set; }

    string[] DataChannelLabels { get; }
}
