namespace LanternLane.Engine;

enum InputKind { Press, Move, Release, Wheel, Key, Text, Composition }

readonly record struct InputEvent(InputKind Kind, Vector2 Point = default, Key Key = default, string Text = "");

/// <summary>Turns raw events into presses, clicks and drags, and hands them to the nodes under the finger.</summary>
sealed class InputRouter : StageService
{
    const float DragThreshold = 20;

    readonly Queue<InputEvent> queue = new();
    Node? pressed;
    IDragHandler? dragged;
    bool dragging, halted;

    public Action<Touch>? Tapped, DragStarted, Dragged, DragEnded;

    public Touch Touch { get; private set; }
    public bool Held { get; private set; }
    public int DownFrame { get; private set; } = -1;
    public int BackFrame { get; private set; } = -1;
    public InputField? Focus { get; set; }

    /// <summary>When the pointer last moved, went down or came up, in unscaled seconds.</summary>
    public float StirredAt { get; private set; } = float.NegativeInfinity;

    /// <summary>The node whose click is being handled, while its handlers run.</summary>
    public Node? Clicking { get; private set; }

    public void Enqueue(InputEvent input) => queue.Enqueue(input);

    protected internal override void BeforeUpdate()
    {
        while (queue.TryDequeue(out var input))
        {
            Deliver(input);
            // One press or release a frame, so that code which polls misses neither.
            if (input.Kind is InputKind.Press or InputKind.Release) break;
        }
    }

    void Deliver(InputEvent input)
    {
        if (input.Kind is InputKind.Press or InputKind.Release || (input.Kind == InputKind.Move && input.Point != Touch.Position))
            StirredAt = Time.UnscaledNow;
        switch (input.Kind)
        {
            case InputKind.Press when !Held: Press(input.Point); break;
            case InputKind.Move: Move(input.Point); break;
            case InputKind.Release when Held: Release(input.Point); break;
            case InputKind.Wheel: Wheel(input.Point); break;
            case InputKind.Key when Focus is not null: Focus.OnKey(input.Key); break;
            case InputKind.Key when input.Key == Key.Escape: BackFrame = Time.Frame; break;
            case InputKind.Text: Focus?.Type(input.Text); break;
            case InputKind.Composition: Focus?.Compose(input.Text); break;
        }
    }

    void Press(Vector2 point)
    {
        Touch = new(point, point, Vector2.Zero, HitTest.At(point));
        (Held, DownFrame, dragging, dragged) = (true, Time.Frame, false, null);
        if (Focus is not null && Touch.Target?.IsWithin(Focus.Node) != true) Focus.Blur();
        // Every moving node above stops, a list inside a list as well as the list.
        halted = false;
        for (var node = Touch.Target; node is not null; node = node.Parent)
            foreach (var halting in node.Components.Where(component => component.IsRunning).OfType<IHaltHandler>().ToArray())
                halted |= halting.Halt(Touch);
        pressed = halted ? null : Handling<IPressHandler>(Touch.Target);
        Send<IPressHandler>(pressed, handler => handler.OnPress(Touch));
    }

    void Move(Vector2 point)
    {
        Touch = Touch with { Position = point, Delta = point - Touch.Position };
        if (!Held || Touch.Delta == Vector2.Zero) return;
        if (!dragging)
        {
            if (Touch.Travel.Length() < DragThreshold) return;
            StartDrag();
        }
        if (dragged is Component { IsRunning: true }) dragged.OnDrag(Touch);
        Dragged?.Invoke(Touch);
    }

    void StartDrag()
    {
        dragging = true;
        for (var node = Touch.Target; node is not null && dragged is null; node = node.Parent)
        {
            dragged = node.Components.OfType<IDragHandler>()
                .FirstOrDefault(handler => ((Component)handler).IsRunning && handler.TakesDrag(Touch));
            if (dragged is not null && node != pressed) LetGo();
        }
        dragged?.OnDragStart(Touch);
        DragStarted?.Invoke(Touch);
    }

    void Release(Vector2 point)
    {
        Move(point);
        Held = false;
        LetGo();
        if (dragged is Component { IsRunning: true }) dragged.OnDragEnd(Touch);
        if (!dragging && (halted || CaughtWhereSomethingWent(point)))
        {
            Tapped?.Invoke(Touch = Touch with { Caught = true });
            return;
        }
        var clicked = Handling<IClickHandler>(Touch.Target);
        if (dragged is null && clicked == Handling<IClickHandler>(HitTest.At(point)))
        {
            Click(clicked);
            // A node that went with its click and passed it on: the click goes to what lies there now, a control or the world.
            if (passingOn)
            {
                Touch = Touch with { Target = HitTest.At(point) };
                Click(Handling<IClickHandler>(Touch.Target));
            }
        }
        (dragging ? DragEnded : Tapped)?.Invoke(Touch);
    }

    bool passingOn;

    /// <summary>The places on the screen that cards and windows have lately left, when, and who answers a click there.</summary>
    readonly List<(Rect Place, float Until, Action? Answer, Func<Vector2, bool>? Holds, HashSet<Canvas> Shown, bool Kept)> vacated = [];

    /// <summary>Kept with the canvases on the screen then: a click on one that came up since, as a story's box that opened as the
    /// tutorial's went, was aimed at it, not at what lay under the card.</summary>
    public void Vacated(Rect place, Action? answer, Func<Vector2, bool>? holds, float grace) =>
        vacated.Add((place, Time.UnscaledNow + grace, answer, holds, [.. Canvas.InOrder().Where(canvas => canvas.IsOnScreen)], false));

    static Canvas? CanvasOf(Node? node)
    {
        for (; node is not null; node = node.Parent)
            if (node.Get<Canvas>() is { } canvas) return canvas;
        return null;
    }

    bool CaughtWhereSomethingWent(Vector2 point)
    {
        vacated.RemoveAll(gone => Time.UnscaledNow > gone.Until);
        // The latest to go answers: a card that stepped aside twice answers once, and then the place is free again, as the card
        // is still up elsewhere. A place that nobody answers for keeps every click of its moment from what lay under it, a second
        // click of the player's as the first: the first click it catches did nothing to be seen, so the player clicks again, and
        // the place is kept for a grace from that click, as for a box that went by itself just before the player clicked it; but
        // only once, so that a player who goes on clicking there reaches what lies under it.
        for (int i = vacated.Count - 1; i >= 0; i--)
        {
            if (!vacated[i].Place.Contains(point) || vacated[i].Holds?.Invoke(point) == false
                || (CanvasOf(HitTest.At(point)) is { } now && !vacated[i].Shown.Contains(now))) continue;
            if (vacated[i].Answer is not { } answer)
            {
                if (!vacated[i].Kept)
                    vacated[i] = vacated[i] with { Until = MathF.Max(vacated[i].Until, Time.UnscaledNow + Input.ClickGrace), Kept = true };
                return true;
            }
            vacated.Clear();
            Guard.Run(answer);
            return true;
        }
        return false;
    }

    /// <summary>Called by a node as it answers a click by going: the click then goes on to what lies beneath it.</summary>
    public void PassOn() => passingOn = Clicking is not null;

    void Click(Node? node)
    {
        (Clicking, passingOn) = (node, false);
        Send<IClickHandler>(node, handler => handler.OnClick(Touch));
        Clicking = null;
    }

    void LetGo()
    {
        Send<IPressHandler>(pressed, handler => handler.OnRelease(Touch));
        pressed = null;
    }

    void Wheel(Vector2 notches)
    {
        for (var node = HitTest.At(Touch.Position); node is not null; node = node.Parent)
        {
            if (node.Get<IWheelHandler>()?.OnWheel(notches) == true) return;
        }
    }

    static Node? Handling<T>(Node? node)
    {
        while (node is not null && !node.Components.Any(component => component is T && component.IsRunning)) node = node.Parent;
        return node;
    }

    // The handlers are listed first: the first may close the panel, and the others must still hear of the touch.
    static void Send<T>(Node? node, Action<T> send)
    {
        var handlers = node?.Components.Where(component => component.IsRunning).OfType<T>().ToArray() ?? [];
        foreach (var handler in handlers) Guard.Run(send, handler);
    }
}
