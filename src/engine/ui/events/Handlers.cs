namespace OrchardKeep.Engine;

// An event starts at the object that was hit and rises through its ancestors. Only running components receive any.

/// <summary>Makes its object's rectangle stop the pointer.</summary>
public interface IHitTarget
{
    bool TakesHits => true;
}

/// <summary>Told on every object from the one that was hit up to the first that takes clicks.</summary>
public interface IPressHandler
{
    void OnPointerDown(PointerEvent press);

    /// <summary>The pointer was released, anywhere, or another object's drag took it over.</summary>
    void OnPointerUp(PointerEvent press) { }
}

/// <summary>Pressed and released on the same object, with no drag between.</summary>
public interface IClickHandler
{
    void OnClick(PointerEvent click);
}

/// <summary>Told on the object under the pointer and on all its ancestors.</summary>
public interface IHoverHandler
{
    void OnPointerEnter(PointerEvent hover) { }

    void OnPointerMove(PointerEvent hover) { }

    void OnPointerExit(PointerEvent hover) { }
}

/// <summary>A drag goes to the nearest object whose handlers all want it or, failing that, to the nearest that has any.</summary>
public interface IDragHandler
{
    bool WantsDrag(Vector2 direction) => true;

    /// <summary>The pointer went down on or below this object; a drag may follow.</summary>
    void OnGrab() { }

    void OnDragBegin(PointerEvent drag) { }

    void OnDrag(PointerEvent drag) { }

    void OnDragEnd(PointerEvent drag) { }
}

public interface IWheelHandler
{
    /// <summary>False passes the turn on to the ancestors. Positive notches are away from the player.</summary>
    bool OnWheel(float notches);
}
