namespace Nimbra.Composition;

/// <summary>A flag, counting as 1 or 0.</summary>
public abstract class BoolCSO : ValueCSO<bool>
{
    public override double NumberValue => Value ? 1 : 0;
}

/// <summary>A whole number.</summary>
public abstract class IntCSO : ValueCSO<int>
{
    public override double NumberValue => Value;
}

/// <summary>A real number.</summary>
public abstract class DoubleCSO : ValueCSO<double>
{
    public override double NumberValue => Value;
}

/// <summary>A text, counting as 1 unless it is empty.</summary>
public abstract class StringCSO : ValueCSO<string?>
{
    public override double NumberValue => string.IsNullOrEmpty(Value) ? 0 : 1;
}

/// <summary>A colour, counting as its red component.</summary>
public abstract class ColorCSO : ValueCSO<Color>
{
    public override double NumberValue => Value.R;
}

/// <summary>An engine object, counting as 1 while it lives.</summary>
public abstract class ObjectCSO<T> : ValueCSO<T?>
    where T : EngineObject
{
    public override double NumberValue => IsAlive(Value) ? 1 : 0;
}
