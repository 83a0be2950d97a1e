namespace Torvelle.Engine;

/// <summary>The words in which scenes and templates are written. Each returns what it was given, so they chain.</summary>
public static class Authoring
{
    /// <summary>A new object holding <paramref name="parts"/> as <see cref="With"/> adds them.</summary>
    public static SceneObject Node(string name, params IEnumerable<Entity> parts) => new SceneObject(name).With(parts);

    /// <summary>A <see cref="Node"/> of the interface: it has a rectangle, which the words of <see cref="Placing"/> lay out.</summary>
    public static SceneObject UiNode(string name, params IEnumerable<Entity> parts) =>
        new SceneObject(name, new RectTransform()).With(parts);

    /// <summary>Puts a component on a new interface object of its own, and returns the component.</summary>
    public static T UiTemplate<T>(string name, T component) where T : Component => UiNode(name).Add(component);

    /// <summary>Puts a component on a new object of its own, and returns the component.</summary>
    public static T Template<T>(string name, T component) where T : Component => new SceneObject(name).Add(component);

    /// <summary>Puts a component on a new object named after its class, where scripts look for managers.</summary>
    public static T Template<T>(T component) where T : Component => Template(component.GetType().Name, component);

    /// <summary>A component that has no object yet joins this one; anything else becomes a child.</summary>
    public static T With<T>(this T entity, params IEnumerable<Entity> parts) where T : Entity
    {
        foreach (var part in parts)
        {
            if (part is Component { Owner: null } component) entity.Owner.Add(component);
            else part.Transform.SetParent(entity.Transform, keepWorldPlacement: false);
        }
        return entity;
    }

    public static T At<T>(this T entity, float x = 0, float y = 0, float z = 0) where T : Entity => entity.At(new Vector3(x, y, z));

    public static T At<T>(this T entity, Vector3 localPosition) where T : Entity
    {
        entity.Transform.LocalPosition = localPosition;
        return entity;
    }

    public static T Turned<T>(this T entity, float x = 0, float y = 0, float z = 0) where T : Entity
    {
        entity.Transform.LocalAngles = new Vector3(x, y, z);
        return entity;
    }

    public static T Scaled<T>(this T entity, float scale) where T : Entity => entity.Scaled(scale, scale, scale);

    public static T Scaled<T>(this T entity, float x, float y, float z) where T : Entity
    {
        entity.Transform.LocalScale = new Vector3(x, y, z);
        return entity;
    }

    public static T Named<T>(this T entity, string name) where T : Entity
    {
        entity.Owner.Name = name;
        return entity;
    }

    public static T Tagged<T>(this T entity, string tag) where T : Entity
    {
        entity.Owner.Tag = tag;
        return entity;
    }

    public static T OnLayer<T>(this T entity, int layer) where T : Entity
    {
        entity.Owner.Layer = layer;
        return entity;
    }

    public static T Inactive<T>(this T entity) where T : Entity
    {
        entity.Owner.SetActive(false);
        return entity;
    }
}
