/*
 * Casts a ray from the camera through the pointer for each drag event and reports where it meets
 * the drawing surface. A miss counts as the end of the stroke, so listeners can receive several
 * stops in a row. A hit after a miss arrives as OnDrag again, without a new OnTouchBegin.
 */
namespace Quorvel.Games.Lumivex.Runtime.Level;

/// <summary>Turns drags into points on the drawing layer, until the run starts.</summary>
public interface TouchMeshDetector : Initializable
{
    event Action<Vector3>? OnTouchBegin;
    event Action<Vector3>? OnDrag;
    event Action<Vector3>? OnTouchStopEvent;

    void FinishTouchDetecting();
}

public sealed class TouchMeshDetectorImpl(Camera camera, PlayerRules playerRules) : TouchMeshDetector
{
    private Vector2 _lastPosition;

    public event Action<Vector3>? OnTouchBegin;
    public event Action<Vector3>? OnDrag;
    public event Action<Vector3>? OnTouchStopEvent;

    public void Initialize()
    {
        playerRules.OnBeginDragEventPosition += OnFirstTouch;
        playerRules.OnDragEventPosition += OnTouch;
        playerRules.OnEndDragEvent += OnTouchStop;
    }

    public void FinishTouchDetecting()
    {
        playerRules.OnBeginDragEventPosition -= OnFirstTouch;
        playerRules.OnDragEventPosition -= OnTouch;
        playerRules.OnEndDragEvent -= OnTouchStop;
    }

    private void OnFirstTouch(Vector2 pointer) => Report(pointer, OnTouchBegin);

    private void OnTouch(Vector2 pointer) => Report(pointer, OnDrag);

    /// <summary>
    /// Only x and y of the last hit are kept, so a stroke last seen at (1, 2, 0.3) stops at (1, 2,
    /// 0).
    /// </summary>
    private void OnTouchStop() => OnTouchStopEvent?.Invoke(new(_lastPosition, 0));

    private void Report(Vector2 pointer, Action<Vector3>? onHit)
    {
        if (PhysicsQueries.RayCast(camera.ScreenToRay(pointer), Layers.Mask(Layers.DrawingSurface)) is { } hit)
        {
            _lastPosition = hit.Point.XY;
            onHit?.Invoke(hit.Point);
        }
        else
            OnTouchStop();
    }
}
