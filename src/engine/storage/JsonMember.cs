using System.Reflection;

namespace Sarvo.Engine;

/// <summary>One public field or property written as a JSON member.</summary>
internal sealed class JsonMember
{
    private readonly FieldInfo? field;
    private readonly PropertyInfo? property;

    public JsonMember(string name, FieldInfo field)
    {
        Name = name;
        this.field = field;
        Type = field.FieldType;
    }

    public JsonMember(string name, PropertyInfo property)
    {
        Name = name;
        this.property = property;
        Type = property.PropertyType;
    }

    public string Name { get; }

    public Type Type { get; }

    public object? Get(object owner) => field is not null ? field.GetValue(owner) : property!.GetValue(owner);

    /// <summary>Sets the member; on a boxed struct this changes the box.</summary>
    public void Set(object owner, object? value)
    {
        if (field is not null)
            field.SetValue(owner, value);
        else
            property!.SetValue(owner, value);
    }
}
