/*
 * Turns parsed nodes into functions that make values. Bind picks a way by type: a shared constant,
 * a part of a scene object, a collection or a nested record; BindFields joins the makers of a
 * record's fields with their setters, and the two call each other for nested data. Text is checked
 * while binding, and the makers can then run many times, giving fresh collections and records each
 * time. Paths to parts are the exception: they need the scene object, so they are looked up, and
 * faulted, when a maker runs.
 */
using System.Collections;
using System.Globalization;

namespace Brimholt.Engine;

/// <summary>Makes a fresh value. Paths to other parts of a template start at <paramref name="self"/>.</summary>
internal delegate object? ValueMaker(SceneObject? self);

/// <summary>Checks written values against the types that are to hold them, once, and gives back their makers.</summary>
internal sealed class DataBinder(ContentLibrary library, Dictionary<string, Type> kinds)
{
    /// <summary>The concrete kind of <paramref name="baseType"/> that a file names.</summary>
    public Type Kind(DataNode at, string name, Type baseType, string what) =>
        kinds.TryGetValue(name, out var kind) && kind.IsAssignableTo(baseType)
            ? kind
            : throw at.Unknown(
                what,
                name,
                kinds.Values.Where(baseType.IsAssignableFrom).Select(type => type.Name)
            );

    /// <summary>What sets the node's fields on an instance of <paramref name="type"/>.</summary>
    public Action<object, SceneObject?> BindFields(DataNode node, Type type)
    {
        var setters = node.AsFields()
            .ConvertAll(field =>
            {
                var member =
                    DataMember.Find(type, field.Name)
                    ?? throw field.Unknown($"{type.Name} field", field.Name, DataMember.NamesOf(type));
                var make = Bind(field, member.Type);
                // The limit applies to the value rather than the text, so one is made and thrown
                // away. No scene object is at hand here, so a member with a limit must not hold a
                // path to a part.
                if (member.Limit is { } limit)
                    CheckLimit(field, field.Name, limit, make(null));
                return (member.Set, Make: make);
            });
        return (target, self) =>
        {
            foreach (var (set, make) in setters)
                set(target, make(self));
        };
    }

    public T Read<T>(DataNode node) => (T)Bind(node, typeof(T))(null)!;

    /// <summary>Faults a number outside the limit where it is written, and each number of a list on its own.</summary>
    private static void CheckLimit(DataNode node, string name, LimitAttribute limit, object? value)
    {
        // Items and values are in the same order, so each number is paired with the node it was
        // written in and the fault names that place. Strings and enums are convertible too, but
        // not primitive, and pass unchecked, as do null and vectors.
        if (value is IList list && node.Items is { } items)
        {
            foreach (var (item, each) in items.Zip(list.Cast<object?>()))
                CheckLimit(item, name, limit, each);
        }
        else if (value is IConvertible number && value.GetType().IsPrimitive && !limit.Allows(number))
            throw node.Fault($"\"{name}\" must be {limit.Rule}, not {node.Text}");
    }

    private ValueMaker Bind(DataNode node, Type type)
    {
        // An empty node means null only where the type can hold it. For a plain int it goes on to
        // the readers below.
        if (node.IsEmpty && (!type.IsValueType || Nullable.GetUnderlyingType(type) is not null))
            return _ => null;
        // A boxed int also serves an int? member, so only the underlying type matters from here
        // on.
        type = Nullable.GetUnderlyingType(type) ?? type;

        if (ReadConstant(node, type) is { } constant)
            return _ => constant;
        // Put off until the maker runs, because the path leads to a part of the very object being
        // built.
        if (type.IsAssignableTo(typeof(SceneEntity)))
            return self => FindPart(node, type, self);
        // Must come before the test for ICollection, which a dictionary also implements, with key
        // and value pairs as its items.
        if (TypeArguments(type, typeof(IDictionary<,>)) is [var keyType, var valueType])
        {
            // The key gets a node of its own at the field's place, so that a bad key is faulted
            // where it stands. Each pair of makers supplies the two arguments of Add.
            var pairs = node.AsFields()
                .ConvertAll(field =>
                    new[] { Bind(new(field.Place) { Text = field.Name }, keyType), Bind(field, valueType) }
                );
            return BindCollection(type, typeof(IDictionary<,>).MakeGenericType(keyType, valueType), pairs);
        }
        if (TypeArguments(type, typeof(ICollection<>)) is [var itemType])
        {
            var items = node.AsList().ConvertAll(item => new[] { Bind(item, itemType) });
            var listType = typeof(List<>).MakeGenericType(itemType);
            var collection = typeof(ICollection<>).MakeGenericType(itemType);
            if (!type.IsArray)
                return BindCollection(type, collection, items);
            // An array counts as an ICollection but cannot grow, so its items are gathered in a
            // list and copied out at each run.
            var makeList = BindCollection(listType, collection, items);
            return self => listType.GetMethod("ToArray")!.Invoke(makeList(self), null);
        }
        return BindRecord(node, type);
    }

    /// <summary>A value that instances can share, or null when the type is of another sort.</summary>
    private object? ReadConstant(DataNode node, Type type)
    {
        if (type == typeof(string))
            return node.AsText();
        if (type.IsPrimitive)
            return ReadPrimitive(node, type);
        if (type.IsEnum)
        {
            // IsDefined takes only an exact name. Parse alone would also accept a number such as
            // "3".
            return Enum.IsDefined(type, node.AsText())
                ? Enum.Parse(type, node.AsText())
                : throw node.Unknown(type.Name, node.AsText(), Enum.GetNames(type));
        }
        // An asset without text is written in place, so it falls through to the final null and
        // Bind makes a record of it.
        if (type.IsAssignableTo(typeof(Asset)) && node.Text is { } id)
            return FindAsset(node, type, id);
        if (type == typeof(Color))
            return Color.TryParse(node.Text, out var color)
                ? color
                : throw node.Fault("expected a colour, such as \"#93c96f\"");
        if (type == typeof(Vector2))
            return new Vector2(Numbers<float>(node, 2, 2));
        // The third number may be left out: [1, 2] becomes (1, 2, 0). After three numbers the
        // added 0 is a fourth that goes unused.
        if (type == typeof(Vector3))
            return new Vector3([.. Numbers<float>(node, 2, 3), 0]);
        if (type == typeof(Quaternion) && Numbers<float>(node, 3, 3) is [var pitch, var yaw, var roll])
            return Rotations.Euler(pitch, yaw, roll);
        if (type == typeof(Vector2Int) && Numbers<int>(node, 2, 2) is [var x, var y])
            return new Vector2Int(x, y);
        return null;
    }

    private static object ReadPrimitive(DataNode node, Type type)
    {
        try
        {
            // The invariant culture reads "1.5" alike on every machine. A float given as "1e39"
            // parses to infinity without an exception, so one is thrown here to reach the same
            // fault as "300" for a byte.
            var value = Convert.ChangeType(node.AsText(), type, CultureInfo.InvariantCulture);
            // What is not a number, or too large for one, would spread through everything computed from it.
            return
                value is float or double
                && !double.IsFinite(Convert.ToDouble(value, CultureInfo.InvariantCulture))
                ? throw new OverflowException()
                : value;
        }
        catch (Exception error) when (error is FormatException or OverflowException)
        {
            var wanted =
                type == typeof(bool) ? "true or false"
                : type == typeof(float) || type == typeof(double) ? "a number"
                : "a whole number";
            throw node.Fault($"expected {wanted}, not \"{node.Text}\"");
        }
    }

    private T[] Numbers<T>(DataNode node, int fewest, int most) =>
        node.Items is { } items && items.Count >= fewest && items.Count <= most
            ? [.. items.Select(Read<T>)]
            : throw node.Fault($"expected a list of {most} numbers");

    private Asset FindAsset(DataNode node, Type type, string id)
    {
        // "Sword:iron" looks for "iron" among the swords only. The kind must fit the wanted type,
        // and an id with two or more colons is taken as it stands.
        if (id.Split(':') is [var kind, var bareId])
            return FindAsset(node, Kind(node, kind, type, $"kind of {type.Name}"), bareId);
        // Several can match when the wanted type is a base of unrelated kinds, which may share an
        // id. The asset found may not have its fields set yet, so only its identity and type can
        // be relied on here.
        return library.WithId(id).FindAll(type.IsInstanceOfType) switch
        {
            [var only] => only,
            [] => throw node.Unknown(
                type.Name,
                id,
                library.Assets.Where(type.IsInstanceOfType).Select(asset => asset.AssetId)
            ),
            var several => throw node.Fault(
                $"the id is ambiguous: write its kind too, as in \"{several[0].GetType().Name}:{id}\""
            ),
        };
    }

    private static object FindPart(DataNode node, Type type, SceneObject? self)
    {
        // A missing scene object and a path that leads nowhere give the same fault, so a path
        // written in an asset that is no template ends here.
        var part =
            self?.Transform.Find(node.AsText())?.Owner
            ?? throw node.Fault($"no object at the path \"{node.Text}\"");
        return type == typeof(SceneObject)
            ? part
            : part.Components.FirstOrDefault(type.IsInstanceOfType)
                ?? throw node.Fault($"\"{node.Text}\" has no {type.Name}");
    }

    private static ValueMaker BindCollection(Type type, Type adder, List<ValueMaker[]> entries)
    {
        // Add is taken from the interface, so it is found even where a collection implements it
        // explicitly, and overloads on the class do not matter.
        var add = adder.GetMethod("Add")!;
        return self =>
        {
            var collection = Activator.CreateInstance(type);
            foreach (var entry in entries)
                add.Invoke(collection, Array.ConvertAll(entry, make => make(self)));
            return collection;
        };
    }

    /// <summary>A nested record, or an asset written in place. "kind" picks a subclass.</summary>
    private ValueMaker BindRecord(DataNode node, Type type)
    {
        // The named kind must fit the declared type, and takes its place for the checks and fields
        // below.
        if (node["kind"] is { } kind)
            type = Kind(kind, kind.AsText(), type, $"kind of {type.Name}");
        // Structs are let through because they can be made without a declared constructor.
        if (!type.IsValueType && (type.IsAbstract || type.GetConstructor([]) is null))
            throw node.Fault($"this {type.Name} needs an id or a kind");
        var fill = BindFields(node.Without("kind"), type);
        return self =>
        {
            // A struct is boxed here, and the setters fill that same box, so what they set is kept
            // in the value returned.
            var record = Activator.CreateInstance(type)!;
            fill(record, self);
            return record;
        };
    }

    /// <summary>
    /// List&lt;int&gt; gives [int] for ICollection&lt;&gt;, and a type without the interface gives
    /// null. A type is not among its own interfaces, so a member declared as the bare interface is
    /// not matched by it.
    /// </summary>
    private static Type[]? TypeArguments(Type type, Type generic) =>
        Array
            .Find(
                type.GetInterfaces(),
                face => face.IsGenericType && face.GetGenericTypeDefinition() == generic
            )
            ?.GenericTypeArguments;
}
