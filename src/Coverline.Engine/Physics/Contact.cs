namespace Coverline.Engine;

/// <summary>Where a ray, a projectile or a body met a collider. The normal points out of that collider.</summary>
public readonly record struct Contact(Collider Collider, Vector3 Point, Vector3 Normal)
{
    /// <summary>The node that was touched.</summary>
    public Node Node => Collider.Node;

    /// <summary>Tells the listeners on the node that did the touching.</summary>
    internal void DeliverTo(Node node)
    {
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is not ({ IsRunning: true } and IContactListener listener))
                continue;
            try
            {
                listener.OnContact(this);
            }
            catch (Exception exception)
            {
                Log.Error(exception);
            }
        }
    }
}

/// <summary>A component that is told when the projectile or rigid body on its node begins to touch something.</summary>
public interface IContactListener
{
    void OnContact(Contact contact);
}
