namespace AttributeExtensions;

/// <summary>A button beside the field, which calls the method of that name.</summary>
public sealed class ButtonAttribute(string name, Type classType) : FieldHintAttribute
{
    public string ButtonName => name;
    public string FunctionName => name;
    public Type ClassType => classType;
}
