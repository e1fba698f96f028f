using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Emberlund.Game;

/// <summary>What <see cref="RecordJson"/> needs to know of a type, worked out once because records are saved during play.</summary>
internal sealed class RecordShape
{
    public enum Kind { Bool, Int32, Int64, Enum, Text, List, Record }

    public sealed record Member(FieldInfo field, RecordShape shape);

    private static readonly ConcurrentDictionary<Type, RecordShape> shapes = new();

    public readonly Type type;
    public readonly Kind kind;
    public readonly RecordShape? element;
    public readonly Member[] members = [];
    private readonly bool hasPlainConstructor;

    private RecordShape(Type type)
    {
        this.type = type;
        kind = kindOf(type);
        hasPlainConstructor = type.GetConstructor(Type.EmptyTypes) is not null;
        if (kind == Kind.List) element = of(type.GenericTypeArguments[0]);
        if (kind != Kind.Record) return;

        // Reflection promises no order; the metadata tokens follow the declarations.
        var fields = type.GetFields(BindingFlags.Public | BindingFlags.Instance).OrderBy(field => field.MetadataToken);
        members = [.. fields.Select(field => new Member(field, of(field.FieldType)))];
    }

    public static RecordShape of(Type type) => shapes.GetOrAdd(type, static type => new RecordShape(type));

    /// <summary>A new list or record to read into, with a new record in place of each missing nested one.</summary>
    public object create()
    {
        var value = hasPlainConstructor ? Activator.CreateInstance(type)! : RuntimeHelpers.GetUninitializedObject(type);
        foreach (var (field, shape) in members)
            if (shape.kind is Kind.Record or Kind.List && field.GetValue(value) is null) field.SetValue(value, shape.create());
        return value;
    }

    private static Kind kindOf(Type type)
    {
        if (type == typeof(bool)) return Kind.Bool;
        if (type == typeof(int)) return Kind.Int32;
        if (type == typeof(long)) return Kind.Int64;
        if (type == typeof(string)) return Kind.Text;
        if (type.IsEnum) return Kind.Enum;
        if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>)) return Kind.List;
        if (type.IsClass && !type.IsArray && !type.IsGenericType) return Kind.Record;
        throw new NotSupportedException($"A save record cannot hold a {type.Name}.");
    }
}
