namespace Tavrundle.Ui;

// Dragging, flinging and the mouse wheel. A positive movement takes the rows up, towards later ones.
internal partial class ScrollListView : IUpdatable, IWheelListener
{
    private const float UnitsPerWheelNotch = 0.8f;

    // In units per second.
    private const float SlowestFling = 0.05f;
    private const float PagingSpeed = 4;
    private const float FastestPaging = 10;

    private float _scrollSpeed;
    private DateTimeOffset _mouseDownTime;
    private float _anchorY;
    private (long Frame, float Distance) _lastStep;

    private float PointerY => Stage.Pointer.WorldPosition.Y;

    public override void OnMouseDown()
    {
        (_anchorY, _mouseDownTime) = (PointerY, GameContext.Current.Time.GetUtcNow());
        (_scrollSpeed, _lastStep) = (0, default);
        base.OnMouseDown();
    }

    public override void OnMouseDrag()
    {
        // One movement can arrive twice: from the list's own collider, and passed on by a row.
        if (_lastStep.Frame != Stage.Frame)
        {
            _lastStep = (Stage.Frame, PointerY - _anchorY);
            _anchorY = PointerY;
            MoveListBy(_lastStep.Distance);
        }
    }

    public override void OnMouseUp()
    {
        var seconds = (float)(GameContext.Current.Time.GetUtcNow() - _mouseDownTime).TotalSeconds;
        _scrollSpeed = seconds > 0 ? _lastStep.Distance / seconds : 0;
    }

    public void OnWheel(float notches)
    {
        _scrollSpeed = 0;
        MoveListBy(-notches * UnitsPerWheelNotch);
    }

    /// <summary>Flings the list towards its end; each call makes it faster.</summary>
    public void PageDown() => _scrollSpeed = Math.Min(_scrollSpeed + PagingSpeed, FastestPaging);

    public void PageUp() => (AtEnd, _scrollSpeed) = (false, Math.Max(_scrollSpeed - PagingSpeed, -FastestPaging));

    public void Update()
    {
        if (Math.Abs(_scrollSpeed) > SlowestFling)
        {
            MoveListBy(_scrollSpeed * Stage.DeltaTime);
            _scrollSpeed *= 1 - Stage.DeltaTime;
        }
    }

    private void MoveListBy(float deltaY)
    {
        var y = ScrollPosition + deltaY;
        AtEnd = y >= MaxY;
        if (y > MaxY)
        {
            Logger.Log($"MoveListBy hit max {MaxY}");
            (y, _scrollSpeed) = (MaxY, 0);
        }

        // Tested second, so that a list shorter than its window ends up at the top.
        if (y < MinY)
        {
            Logger.Log($"MoveListBy hit min {MinY}");
            (y, _scrollSpeed) = (MinY, 0);
        }

        ScrollTo(y);
    }
}
