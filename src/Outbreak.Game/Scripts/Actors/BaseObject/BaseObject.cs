using Outbreak.Engine;
using Outbreak.Engine.Diagnostics;
using Outbreak.Engine.Rendering;
using Outbreak.Engine.Services;
using Outbreak.Engine.UI;

namespace Outbreak.Game;

/// <summary>
/// Every object placed on the grid: it has an id that persistent references resolve through, a cell,
/// optional collision, and a save record that carries its persisting components.
/// </summary>
public partial class BaseObject : TurnBasedUnit
{
    protected string templateName = "";
    public string displayName = "";
    /// <summary>Off the grid (-1) until the object is placed.</summary>
    public int pos = -1;
    protected World? world;
    protected ActorDesign? design;
    protected MapMarkHUD? mapMarkHUD;
    /// <summary>Every renderer of the object and its descendants, inactive ones included.</summary>
    protected readonly List<Renderer> renderers = new();
    /// <summary>The object's UI canvases other than the map marker.</summary>
    protected readonly List<Canvas> canvases = new();

    /// <summary>Set while the destruction hook runs, when the engine already reports the object gone.</summary>
    internal bool inDestructionHook;
    /// <summary>In the registry's list of the floor's objects (items on the ground are listed apart).</summary>
    internal bool inObjectList;
    /// <summary>When the registry listed the object, counted up: the lists keep this order.</summary>
    internal long listedAt;

    /// <summary>The object's id; setting it also enters the object in the id table.</summary>
    public string ECSID
    {
        get;
        set
        {
            field = value;
            ObjRef.Add(value, this);
        }
    } = ObjRef.InvalidID;

    public ObjectCollision? ObjCollision { get; protected set; }

    public BaseObject()
    {
        if (this is IAttractive) LureCensus.Add(this);
    }

    public ActorDesign? DesignData => design;

    protected override void Awake()
    {
        // The world that is running answers at once; a search by name walks every live object, and a floor
        // makes hundreds of these.
        world = World.instance is { } running && Alive.Is(running) && running.gameObject.activeInHierarchy && running.name == "World"
            ? running
            : GameObject.Find("World")?.GetComponent<World>();
        var collisions = GetComponentsInChildren<ObjectCollision>();
        if (collisions.Count > 0) ObjCollision = collisions[0];
        if (collisions.Count > 1) Log.Warning("Too many ObjectCollision components in object " + name);
    }

    protected override void Start()
    {
        GetComponentsInChildren(includeInactive: true, renderers);
        collectCanvases();
    }

    private void collectCanvases()
    {
        canvases.Clear();
        foreach (var canvas in GetComponentsInChildren<Canvas>(includeInactive: true))
        {
            var marker = canvas.GetComponent<MapMarkHUD>();
            if (marker != null) mapMarkHUD = marker;
            else canvases.Add(canvas);
        }
    }

    protected override void OnDestroy()
    {
        inDestructionHook = true;
        try
        {
            world?.removeObjectByEvent(this);
        }
        finally
        {
            inDestructionHook = false;
        }
    }

    public virtual void CreateID() => ECSID = Guids.NewId();

    /// <summary>A new id; an object made from a template also takes the template's name.</summary>
    public virtual bool Create(TemplateNode? template)
    {
        CreateID();
        if (template != null)
        {
            templateName = template.name;
            name = template.name;
        }
        return true;
    }

    /// <summary>The design record names the object and what the player sees.</summary>
    public virtual bool initDesign(ActorDesign d)
    {
        design = d;
        name = d.name;
        displayName = d.name;
        return true;
    }

    public void SetTemplateName(string templateName) => this.templateName = templateName;

    public string getTemplateName() => templateName;

    public int getPos() => pos;

    public World? getWorld() => world;

    public virtual void setPos(int position)
    {
        // Staying in the cell is not leaving it: a door the object stands in stays open.
        if (position != pos) world?.objectReleaseCell(this);
        pos = position;
        world?.objectOccupyCell(this);
    }

    public void setAndMoveToPos(int position)
    {
        setPos(position);
        transform.position = World.TileToWorldPos(position);
    }

    /// <summary>Shows the object when its cell is in the hero's view; out of view, a visited cell shows its map marker.</summary>
    public void toggleVisibility()
    {
        if (world != null && world.Visible(pos))
        {
            setVisibility(true);
            if (mapMarkHUD != null) mapMarkHUD.enabled = false;
            return;
        }
        setVisibility(false);
        if (mapMarkHUD != null && world != null && world.isVisitedCell(pos)) mapMarkHUD.enabled = true;
    }

    public void setVisibility(bool isEnabled)
    {
        if (isEnabled) beforeShowing();
        GetComponentsInChildren(includeInactive: true, renderers);
        // The field of view can hide an object before its first frame, when Start has not listed its canvases yet.
        collectCanvases();
        foreach (var r in renderers)
            if (Alive.Is(r)) r.enabled = isEnabled;
        foreach (var c in canvases)
            if (Alive.Is(c)) c.enabled = isEnabled;
    }

    /// <summary>Called as the object is shown, before its renderers and canvases are switched on.</summary>
    protected virtual void beforeShowing()
    {
    }

    public virtual void interact(Actor sourceActor)
    {
    }
}
