using System.Numerics;
using GrillRush.Engine;

namespace GrillRush.Game.FastFood;

/// <summary>
/// The cake plate, object "cake plate": it rests practically invisible over the cake stand, follows the finger itself while
/// dragged and serves cake the moment it touches a customer who wants one, without waiting for the release. It never runs
/// out and takes no part in the drop chain.
/// </summary>
public sealed class CakeController : Component, IBeginDragHandler, IDragHandler, IEndDragHandler, ITriggerHandler
{
    /// <summary>The cake picture is the plate's first child.</summary>
    public const int CakeChild = 0;

    /// <summary>The order slots that can take cake, by object name and tag.</summary>
    private static readonly (string name, string tag)[] CakeSlots =
    {
        ("Order 1", "0"), ("Order 2", "1"), ("Order 3", "2"), ("Order 4", "3"),
    };

    /// <summary>Carried: fully drawn.</summary>
    public static readonly Color Shown = Color.FromBytes(255, 255, 255, 255);
    /// <summary>At rest: alpha 1 of 255, so it still takes touches.</summary>
    public static readonly Color Resting = Color.FromBytes(255, 255, 255, 1);

    /// <summary>The root the plate is laid out in; the pointer is turned into its local coordinates.</summary>
    public GameObject MyCanvas = null!;
    /// <summary>The camera that shows <see cref="MyCanvas"/>.</summary>
    public Camera CanvasCamera = null!;
    public Vector2 StartPosition;
    public Vector2 Pos;
    public Image? CakeImage;

    private bool _carried;

    protected override void Awake() => StartPosition = Transform.Position;

    /// <inheritdoc />
    public void OnBeginDrag(PointerEventData e)
    {
        _carried = true;
        Show(Shown);
    }

    /// <inheritdoc />
    public void OnDrag(PointerEventData e)
    {
        var canvas = MyCanvas.Transform;
        var scale = canvas.WorldScale;
        var world = CanvasCamera.ScreenToWorld(e.Position);
        Pos = (world - canvas.Position) / scale;
        Transform.Position = canvas.Position + scale * new Vector2(Pos.X, Pos.Y);
    }

    /// <inheritdoc />
    public void OnEndDrag(PointerEventData e)
    {
        _carried = false;
        GoHome();
    }

    /// <summary>Touching a customer who still wants cake serves it; the plate goes home but the drag goes on.</summary>
    public void OnTriggerEnter(BoxCollider other)
    {
        if (!_carried) return;
        var slot = other.GameObject;
        if (!IsCakeSlot(slot)) return;
        var order = slot.GetComponent<Order>();
        if (order == null || !order.IsCakeActive) return;
        GoHome();
        order.Cake.SetActive(false);
        order.IsCakeActive = false;
        order.CheckIfOrderCompleted();
    }

    /// <inheritdoc />
    public void OnTriggerExit(BoxCollider other) { }

    private void GoHome()
    {
        Show(Resting);
        Transform.Position = StartPosition;
    }

    private void Show(Color color)
    {
        var own = GetComponent<Image>();
        if (own != null) own.Color = color;
        if (CakeImage != null) CakeImage.Color = color;
    }

    private static bool IsCakeSlot(GameObject slot)
    {
        foreach (var (name, tag) in CakeSlots)
            if (slot.Name == name && slot.Tag == tag) return true;
        return false;
    }
}
