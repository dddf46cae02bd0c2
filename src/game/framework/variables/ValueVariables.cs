namespace Orrwn.Game;

// A shared variable is a data asset that holds one value. Whatever must agree on the value is wired to the same asset.

public sealed class ScriptableFloat : DataAsset
{
    public float Float;
    public float DefaultValue;

    public float FloatField { get => Float; set => Float = value; }
}

public sealed class ScriptableString : DataAsset
{
    public string String = "";

    public string StringField { get => String; set => String = value; }
}

public sealed class ScriptableChar : DataAsset
{
    public char String;

    public char StringField { get => String; set => String = value; }
}

public sealed class ScriptableColor : DataAsset
{
    public Color Color;

    public Color ColorField { get => Color; set => Color = value; }
}

public sealed class ScriptableVector2 : DataAsset
{
    public Vector2 Vector;

    public Vector2 VectorField { get => Vector; set => Vector = value; }
}

public sealed class ScriptableVector3 : DataAsset
{
    public Vector3 Vector;

    public Vector3 VectorField { get => Vector; set => Vector = value; }
}

public sealed class ScriptableCurve : DataAsset
{
    public Curve Curve = Curve.Rise;

    public Curve CurveField { get => Curve; set => Curve = value; }
}

/// <summary>A value of an enumeration that designers can extend, compared by identity.</summary>
public sealed class ScriptableEnum : DataAsset;

public sealed class ScriptableRandomNumber : DataAsset
{
    public float Min, Max, Percentage, RandomNumber;

    public float GetRandomNumber() => Chance.Between(Min, Max);

    public bool CheckPercentage(float? percentage = null) => RandomNumber == 100 || RandomNumber < (percentage ?? Percentage);
}
