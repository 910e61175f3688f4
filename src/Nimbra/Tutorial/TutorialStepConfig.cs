namespace Nimbra.Tutorial;

/// <summary>How a step would like to be presented; its view decides what to make of it.</summary>
[Serializable]
public class TutorialStepConfig
{
    [Designer]
    public string localizeTextKey = "";

    [Designer]
    public bool isShowHand;
}
