namespace Engine;

public sealed partial class Animator
{
    public float GetFloat(string name) => (float)_parameters.GetValueOrDefault(name);

    public void SetFloat(string name, float value) => _parameters[name] = value;

    public int GetInteger(string name) => (int)_parameters.GetValueOrDefault(name);

    public void SetInteger(string name, int value) => _parameters[name] = value;

    public bool GetBool(string name) => _parameters.GetValueOrDefault(name) != 0;

    public void SetBool(string name, bool value) => _parameters[name] = value ? 1 : 0;

    /// <summary>Set until a transition takes it or it is reset; read back as a bool.</summary>
    public void SetTrigger(string name) => SetBool(name, true);

    public void ResetTrigger(string name) => _parameters.Remove(name);

    /// <summary>For a transition's condition: true once for each time the trigger was set.</summary>
    public bool TakeTrigger(string name) => _parameters.Remove(name, out var value) && value != 0;
}
