/*
 * Keeps one node of each closed type per running app, in a slot that Instance and Awake share.
 * Whichever comes first fills it: Instance by searching the tree or making a node, Awake by
 * entering the waking node. A node that wakes to find another in the slot destroys itself.
 */
using Backgammon.Client.Foundation.Utility.Instances;
using Backgammon.Engine.Core;
using Backgammon.Engine.Nodes;

namespace Backgammon.Client.Foundation.Utility.Jobs;

/// <summary>A node of which one exists for the whole run: it is found or made when first asked for.</summary>
public abstract class Singleton<T> : Node where T : Singleton<T>, new()
{
    /// <summary>Null once the instance has been destroyed, which happens when the app quits.</summary>
    public static T? Instance
    {
        get
        {
            var app = GameApp.Current;
            var slot = app.Local<Slot>();
            // A destroyed node stays in the slot, and that is how a later call knows not to create
            // another.
            if (slot.Node is { IsDestroyed: true })
            {
                Log.Warning(
                    $"[Singleton] Instance '{typeof(T)}' already destroyed on application quit. Won't create again - returning null.");
                return null;
            }

            lock (slot)
                return slot.Node ??= FindOrCreate(app.Root);
        }
    }

    protected override void Awake()
    {
        // An empty slot takes this node. A slot that already holds it, because Instance found it
        // before it woke, passes the test too.
        if ((App.Local<Slot>().Node ??= (T)this) == this)
            this.KeepAcrossScenes();
        else
            Destroy();
    }

    private static T FindOrCreate(Node root)
    {
        // Only active nodes count, so an inactive one does not stop a new one from being created.
        var found = root.Descendants().OfType<T>().Where(node => node.Active).ToList();
        switch (found)
        {
            case []:
                var created = new T { Name = $"(singleton) {typeof(T)}" };
                root.Add(created);
                Log.Info($"[Singleton] An instance of {typeof(T)} is needed, so '{created.Name}' was created and is kept across scenes.");
                return created;
            case [var only]:
                Log.Info($"[Singleton] Using instance already created: {only.Name}");
                return only;
            default:
                Log.Error("[Singleton] Something went really wrong  - there should never be more than 1 singleton! " +
                    "Reopening the scene might fix it.");
                // The first in the order of the tree walk is used, and the caller still gets an
                // instance.
                return found[0];
        }
    }

    private sealed class Slot
    {
        public T? Node { get; set; }
    }
}
