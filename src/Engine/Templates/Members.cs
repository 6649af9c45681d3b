using System.Reflection;

namespace Engine;

/// <summary>Finds the fields and properties that a template may set.</summary>
internal static class Members
{
    private const BindingFlags Public = BindingFlags.Public | BindingFlags.Instance;

    /// <summary>The field called <paramref name="name"/>, or the settable property of that name capitalised.</summary>
    public static MemberInfo? Settable(Type type, string name) =>
        Field(type, name) as MemberInfo ?? SettableProperty(type, char.ToUpperInvariant(name[0]) + name[1..]);

    public static FieldInfo? Field(Type type, string name) => type.GetField(name, Public);

    public static Type ValueType(MemberInfo member) =>
        (member as PropertyInfo)?.PropertyType ?? ((FieldInfo)member).FieldType;

    public static bool IsList(FieldInfo field) =>
        field.FieldType.IsGenericType && field.FieldType.GetGenericTypeDefinition() == typeof(List<>);

    public static Type ItemType(FieldInfo field) =>
        IsList(field) ? field.FieldType.GenericTypeArguments[0] : field.FieldType;

    /// <summary>
    /// The fields that a template must bind: public nodes, animators and sound sources not declared nullable.
    /// </summary>
    public static IEnumerable<FieldInfo> Required(Type type)
    {
        var nullability = new NullabilityInfoContext();
        return type.GetFields(Public).Where(field =>
            (field.FieldType.IsAssignableTo(typeof(Node)) || IsEngineComponent(field.FieldType))
            && nullability.Create(field).ReadState == NullabilityState.NotNull);
    }

    private static PropertyInfo? SettableProperty(Type type, string name) =>
        type.GetProperty(name, Public) is { SetMethod.IsPublic: true } property ? property : null;

    private static bool IsEngineComponent(Type type) =>
        type.IsSubclassOf(typeof(Component)) && type.Assembly == typeof(Component).Assembly;
}
