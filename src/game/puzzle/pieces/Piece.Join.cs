namespace Jigsaw.Puzzle;

public sealed partial class Piece
{
    private static readonly Vector3 InFrontOfSlot = new(0, 0, -0.1f);

    /// <summary>Joins the whole group into the board, given the slot of its root.</summary>
    public void AddPieceToBackground(BackgroundPiece backGroundPiece)
    {
        Root.Transform.SetParent(backGroundPiece.Transform);
        Root.Transform.LocalPosition = InFrontOfSlot;
        foreach (var member in Group)
            member.MarkJoined();
    }

    /// <summary>
    /// Moves the group next to a neighbour that lies in a direction from this piece, and merges the two.
    /// </summary>
    public void AddPieceToAdjacentPiece(Piece adjacentPiece, ECompassInfo addCompass, float joinOffset)
    {
        Root.Transform.Position +=
            adjacentPiece.Transform.Position - addCompass.Step() * joinOffset - Transform.Position;
        UpdateAdjacentPieceList(adjacentPiece.RootPiece, RootPiece);
    }

    /// <summary>Makes every member of the second root's group a member of the first's.</summary>
    public void UpdateAdjacentPieceList(SceneObject adjacentRootPieceObj, SceneObject selectedRootPieceObj)
    {
        var (root, formerRoot) = (adjacentRootPieceObj.Get<Piece>()!, selectedRootPieceObj.Get<Piece>()!);
        var arrivals = formerRoot.AdjacentPieceList;
        formerRoot.AdjacentPieceList = [formerRoot];
        foreach (var member in arrivals)
            member.JoinGroupOf(root);
    }

    /// <summary>Plays the glint of a join, and then the action.</summary>
    public void PlayJointEffect(Action? endAction)
    {
        ParticlaSystem.SceneObject.IsActive = true;
        StartRoutine(JointEffectRoutine(endAction));
    }

    private IEnumerator<Wait> JointEffectRoutine(Action? endAction)
    {
        ParticlaSystem.Play();
        while (ParticlaSystem.IsPlaying)
            yield return Wait.EndOfFrame;

        ParticlaSystem.SceneObject.IsActive = false;
        endAction?.Invoke();
    }

    private void MarkJoined()
    {
        JointToBackgroundFlag = true;
        InitDepthTreeInfo();
        // No ray is meant for a piece in its slot, and every collider less makes the probes quicker.
        BoxCollider.Enabled = false;
        Look.Embed();
    }

    private void JoinGroupOf(Piece root)
    {
        root.AdjacentPieceList.Add(this);
        AttachTo(root);
    }

    /// <summary>
    /// A member is placed by its cell, so that no rounding adds up however often its group is rebuilt.
    /// </summary>
    private void AttachTo(Piece root)
    {
        (Root, CompassState) = (root, root.CompassState);
        Transform.SetParent(root.Transform, keepWorldPlacement: false);
        Transform.ResetLocal();
        Transform.LocalPosition = new Vector3(CurCol - root.CurCol, CurRow - root.CurRow, 0) / MeshSize;
        SceneObject.Layer = PuzzleLayers.BoardPiece;
        Look.LieWith(root.Look);
    }
}
