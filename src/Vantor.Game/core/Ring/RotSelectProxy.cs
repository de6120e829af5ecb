namespace Vantor;

/// <summary>
/// The target ring: objects on a horizontal circle that turns the selected one to the front, by code or by dragging.
/// </summary>
public sealed class RotSelectProxy : Component
{
    private const float totalRot = 360;
    private const float Jitter = 10;

    /// <summary>The seconds that a full turn takes.</summary>
    private const float rotTimeMul = 0.5f;

    private float curRot;
    private float addRot;
    private Vector2 startInput;
    private Action<Node>? selectChangeAction;
    private Action<Node, float>? rotAction;
    private Tween? tweenerRot;
    private Routine? coDelaySelect;

    public IReadOnlyList<Node> list { get; private set; } = [];

    public int curSelectID { get; private set; }

    public RotSelectState state { get; private set; }

    public bool inRot => tweenerRot is not null;

    private float perRotRange => totalRot / list.Count;

    /// <summary>Sets who hears of a new selection, and of each object's closeness to the front (0 to 1).</summary>
    public void SetListener(Action<Node>? selectChangeAction, Action<Node, float>? rotAction)
    {
        this.selectChangeAction = selectChangeAction;
        this.rotAction = rotAction;
    }

    public void ClearListener() => SetListener(null, null);

    /// <summary>Spreads the objects round the ring, with the first one selected and at the parent's origin.</summary>
    public void SetList(IEnumerable<Node> objects, float radius)
    {
        Reset();
        list = [.. objects];
        for (var i = 0; i < list.Count; i++)
        {
            var angle = perRotRange * i + Rng.Range(-Jitter, Jitter);
            list[i].LocalPosition = MyToolMgr.GetRotPos(new Vector3(0, 0, -radius), Vector3.Zero, angle, yAxis: true);
            list[i].LocalEuler = Vector3.Zero;
        }

        curSelectID = 0;
        curRot = 0;
        Node.LocalPosition = new Vector3(0, 0, radius);
        Node.LocalEuler = Vector3.Zero;
        SelectChange();
        ShowAngle(0);
    }

    /// <summary>Turns to an object of the ring, unless it is selected already.</summary>
    public void SetSelectID(Node target)
    {
        for (var i = 0; i < list.Count; i++)
        {
            if (list[i] == target && i != curSelectID)
            {
                StartSelect(i);
            }
        }
    }

    /// <summary>Abandons a turn or a drag where it is.</summary>
    public void Reset()
    {
        MyToolMgr.TweenerKill(tweenerRot);
        tweenerRot = null;
        CoDelegator.StopCoroutineEx(coDelaySelect);
        state = RotSelectState.Idle;
    }

    /// <summary>One frame of dragging, a degree to the pixel. Only a press that begins off every control counts.</summary>
    public void OnUpdate()
    {
        switch (state)
        {
            case RotSelectState.Idle when Pointer.WentDown && Pointer.PressedNode is null && list.Count > 0:
                startInput = Pointer.Position;
                state = RotSelectState.Down;
                break;
            case RotSelectState.Down when !Pointer.IsHeld:
                state = RotSelectState.Idle;
                break;
            case RotSelectState.Down when Pointer.Position != startInput:
                state = RotSelectState.Drag;
                break;
            case RotSelectState.Drag when Pointer.IsHeld:
                SetRot(startInput.X - Pointer.Position.X);
                break;
            case RotSelectState.Drag:
                StartSelect((int)(Angles.Wrap(addRot + perRotRange / 2) / perRotRange) % list.Count);
                break;
        }
    }

    /// <summary>Turns the ring by hand, to an angle counted from the current selection's.</summary>
    public void SetRot(float rot) => ShowAngle(Angles.Wrap(curRot + rot));

    private void StartSelect(int index)
    {
        Reset();
        coDelaySelect = CoDelegator.Coroutine(SelectID(index));
    }

    private IEnumerator<Wait> SelectID(int index)
    {
        state = RotSelectState.Up;
        curSelectID = index;
        curRot = perRotRange * index;
        RotToTarget(Angles.Delta(addRot, curRot));
        while (inRot)
        {
            yield return Wait.Frame;
        }

        // Idle first: the listener may select another object, whose turn must keep its own state.
        state = RotSelectState.Idle;
        SelectChange();
    }

    private void RotToTarget(float turn)
    {
        var tween = Tween.Value(addRot, addRot + turn, MathF.Abs(turn) / totalRot * rotTimeMul, ShowAngle);
        MyToolMgr.SetTweener(tween, () => tweenerRot = null, ref tweenerRot);
    }

    private void ShowAngle(float angle)
    {
        addRot = angle;
        Node.LocalEuler = new Vector3(0, angle, 0);
        RefreshRotProgress();
    }

    private void RefreshRotProgress()
    {
        for (var i = 0; i < list.Count; i++)
        {
            rotAction?.Invoke(list[i], Math.Clamp(1 - MathF.Abs(Angles.Delta(addRot, perRotRange * i)) / perRotRange, 0, 1));
        }
    }

    private void SelectChange()
    {
        if (curSelectID < list.Count)
        {
            selectChangeAction?.Invoke(list[curSelectID]);
        }
    }
}
