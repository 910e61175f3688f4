namespace Nimbra.FormulaParse;

/// <summary>Gives the number that a name in a formula stands for.</summary>
public delegate double StringValueFunc(string name);
