/*
 * Reads a template object once and can then build any number of instances from it. The constructor
 * checks the fields through the binder and stores the results as delegates, so a bad field faults
 * there and not during a build. Build first assembles the whole tree of objects, components and
 * children, then fills in the component fields. Both passes walk the same lists, which must keep
 * their order.
 */
namespace Brimholt.Engine;

/// <summary>One object of a template as written in a content file, checked and ready to be built.</summary>
internal sealed class ObjectRecipe
{
    private readonly List<Action<SceneObject>> _settings = [];
    /// <summary>
    /// An entry's index also finds its component on the built object, as Fill relies on it.
    /// </summary>
    private readonly List<(Type Type, Action<object, SceneObject?> Fill)> _components = [];
    private readonly List<ObjectRecipe> _children = [];
    private readonly string _name;

    public ObjectRecipe(string name, DataNode node, DataBinder binder)
    {
        // The name passed in, which for a child is its key, holds unless a "name" field replaces
        // it.
        _name = name;
        foreach (var field in node.AsFields())
        {
            switch (field.Name)
            {
                case "name":
                    _name = field.AsText();
                    break;
                case "tag":
                    Setting<string>((built, tag) => built.Tag = tag);
                    break;
                case "layer":
                    Setting<int>((built, layer) => built.Layer = layer);
                    break;
                case "active":
                    Setting<bool>((built, active) => built.SetActive(active));
                    break;
                case "position":
                    Setting<Vector3>((built, position) => built.Transform.LocalPosition = position);
                    break;
                case "rotation":
                    Setting<Quaternion>((built, rotation) => built.Transform.LocalRotation = rotation);
                    break;
                case "scale":
                    Setting<float>((built, scale) => built.Transform.LocalScale = new(scale));
                    break;
                case "components":
                    foreach (var component in field.AsFields())
                    {
                        var type = binder.Kind(component, component.Name, typeof(Component), "component");
                        // A list stands for several components of one type.
                        foreach (var values in component.Items ?? [component])
                            _components.Add((type, binder.BindFields(values, type)));
                    }
                    break;
                case "children":
                    _children.AddRange(
                        field.AsFields().Select(child => new ObjectRecipe(child.Name, child, binder))
                    );
                    break;
                default:
                    // A new case above needs its name in this list too, or the hint for a misspelt
                    // field cannot suggest it.
                    throw field.Unknown(
                        "template field",
                        field.Name,
                        [
                            "name",
                            "tag",
                            "layer",
                            "active",
                            "position",
                            "rotation",
                            "scale",
                            "components",
                            "children",
                        ]
                    );
            }

            void Setting<T>(Action<SceneObject, T> apply)
            {
                // Read outside the lambda, so a wrong value faults while the recipe is made, and
                // each build reuses the result.
                var value = binder.Read<T>(field);
                _settings.Add(built => apply(built, value));
            }
        }
    }

    public SceneObject Build()
    {
        // Two passes, because a field may point at any other part of the tree.
        var root = Assemble();
        Fill(root);
        return root;
    }

    /// <summary>
    /// Applies the settings before components and children are added, and recurses so that the full
    /// tree exists before any Fill runs. CreateInstance needs a parameterless constructor on the
    /// component type.
    /// </summary>
    private SceneObject Assemble()
    {
        var built = new SceneObject(_name);
        foreach (var apply in _settings)
            apply(built);
        foreach (var (type, _) in _components)
            built.Add((Component)Activator.CreateInstance(type)!);
        foreach (var child in _children)
            built.Add(child.Assemble());
        return built;
    }

    private void Fill(SceneObject built)
    {
        // The transform comes before the written components.
        for (var i = 0; i < _components.Count; i++)
            _components[i].Fill(built.Components[i + 1], built);
        // Children were added in this same order, so child recipe 0 fills the object of transform
        // child 0.
        for (var i = 0; i < _children.Count; i++)
            _children[i].Fill(built.Transform.Children[i].Owner);
    }
}
