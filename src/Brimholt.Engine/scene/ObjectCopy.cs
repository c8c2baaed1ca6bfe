using System.Collections;

namespace Brimholt.Engine;

/// <summary>
/// Copies a tree of objects as a template of it would build it: the same objects and components, with the
/// values of their public fields and settable properties. What points into the tree points into the copy;
/// what points outside it, and assets, are shared; collections and plain records are copied. Notifications
/// are not, since whoever listens to the original has not asked to hear from the copy.
/// </summary>
internal sealed class ObjectCopy
{
    private readonly Dictionary<object, object> _copies = new(ReferenceEqualityComparer.Instance);

    public static SceneObject Of(SceneObject original)
    {
        var copy = new ObjectCopy();
        var root = copy.Assemble(original);
        // Two passes, because a field may point at any other part of the tree.
        copy.Fill(original, root);
        return root;
    }

    private SceneObject Assemble(SceneObject original)
    {
        var built = new SceneObject(original.Name) { Tag = original.Tag, Layer = original.Layer };
        built.SetActive(original.ActiveSelf);
        (built.Transform.LocalPosition, built.Transform.LocalRotation, built.Transform.LocalScale) = (
            original.Transform.LocalPosition,
            original.Transform.LocalRotation,
            original.Transform.LocalScale
        );
        _copies[original] = built;
        _copies[original.Transform] = built.Transform;
        foreach (var component in original.Components.Skip(1))
        {
            var kind = component.GetType();
            if (kind.GetConstructor(Type.EmptyTypes) is null)
                throw new InvalidOperationException(
                    $"{component} cannot be copied, since it has no constructor without parameters."
                );
            _copies[component] = built.Add((Component)Activator.CreateInstance(kind)!);
        }
        foreach (var child in original.Transform.Children)
            built.Add(Assemble(child.Owner));
        return built;
    }

    private void Fill(SceneObject original, SceneObject built)
    {
        // The transform was copied as it was assembled.
        for (var i = 1; i < original.Components.Count; i++)
            CopyMembers(original.Components[i], built.Components[i]);
        for (var i = 0; i < original.Transform.Children.Count; i++)
            Fill(original.Transform.Children[i].Owner, built.Transform.Children[i].Owner);
    }

    private void CopyMembers(object from, object to)
    {
        foreach (var member in DataMember.ReadableOf(from.GetType()))
        {
            if (!member.Type.IsAssignableTo(typeof(Delegate)))
                member.Set(to, CopyOf(member.Get(from)));
        }
    }

    private object? CopyOf(object? value)
    {
        if (value is null || value is string or Asset || value.GetType().IsValueType)
            return value;
        if (_copies.TryGetValue(value, out var copied))
            return copied;
        return value switch
        {
            SceneEntity outside => outside,
            Array array => CopyArray(array),
            // Nothing that can be made afresh: a view of something else, say.
            _ when value.GetType().GetConstructor(Type.EmptyTypes) is null => value,
            IDictionary dictionary => CopyDictionary(dictionary),
            IList list => CopyList(list),
            _ => CopyRecord(value),
        };
    }

    private Array CopyArray(Array array)
    {
        var copy = Array.CreateInstance(array.GetType().GetElementType()!, array.Length);
        _copies[array] = copy;
        for (var i = 0; i < array.Length; i++)
            copy.SetValue(CopyOf(array.GetValue(i)), i);
        return copy;
    }

    private IDictionary CopyDictionary(IDictionary dictionary)
    {
        var copy = (IDictionary)Activator.CreateInstance(dictionary.GetType())!;
        _copies[dictionary] = copy;
        foreach (DictionaryEntry entry in dictionary)
            copy.Add(CopyOf(entry.Key)!, CopyOf(entry.Value));
        return copy;
    }

    private IList CopyList(IList list)
    {
        var copy = (IList)Activator.CreateInstance(list.GetType())!;
        _copies[list] = copy;
        foreach (var item in list)
            copy.Add(CopyOf(item));
        return copy;
    }

    private object CopyRecord(object record)
    {
        var copy = Activator.CreateInstance(record.GetType())!;
        _copies[record] = copy;
        CopyMembers(record, copy);
        return copy;
    }
}
