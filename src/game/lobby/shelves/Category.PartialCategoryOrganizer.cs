/*
 * Lays out the category screen and leaves to its subclasses which boxes a row holds and what
 * choosing one does. Category calls MakeShalves, which creates a shelf for each category and hands
 * this organizer to it; MakePuzzles in a subclass fills a row through AppendBox. LobbyFunction
 * must be set before a box is chosen, since the subclasses call it without a check.
 */
using Jigsaw.Content;

namespace Jigsaw.Lobbies;

public sealed partial class Category
{
    /// <summary>Builds the shelves and boxes of the category screen beside it, and acts on a chosen box.</summary>
    public abstract class PartialCategoryOrganizer : Component, Shelf.IParticalShelfOrgainzer
    {
        internal Template _puzzleBoxTemplate = null!;
        internal Template _shelfTemplate = null!;

        public ILobbyFunction LobbyFunction { get; set; } = null!;

        public void Initialize(ILobbyFunction lobbyFunction) => LobbyFunction = lobbyFunction;

        /// <summary>Hangs one shelf for each category below the centre, and gives the height of the tallest.</summary>
        public virtual float MakeShalves(
            List<Shelf> outShelfList,
            Transform centerTrans,
            float gapBetweenBoxes,
            float tensionIntensity,
            float dragSensitivity,
            Camera camera
        )
        {
            // With heights of 5, 6 and 5 the shelves stand at 0, -5 and -11, and 6 is returned,
            // which Category uses as the camera's step.
            var (y, tallest) = (0f, 0f);
            foreach (var (index, category) in CategoryTable.dicTable.Values.Index())
            {
                var shelf = _shelfTemplate.Instantiate(centerTrans).Get<Shelf>()!;
                shelf.Initialize(index, category, gapBetweenBoxes, tensionIntensity, dragSensitivity, camera, this);
                shelf.Transform.LocalPosition = new Vector3(0, y, 0);
                // Only appends, so the caller must pass an empty list.
                outShelfList.Add(shelf);

                float height = shelf.Collider.Bounds.Size.Y;
                (y, tallest) = (y - height, MathF.Max(tallest, height));
            }

            return tallest;
        }

        public abstract int GetViewingPuzzleCount();

        public abstract void OnSelectPuzzleBox(PuzzleBox puzzleBox);

        public abstract void MakePuzzles(
            List<PuzzleBox> outPuzzleBoxList,
            CategoryTable categoryTable,
            Transform puzzleBoxRoot,
            Transform firstObjectTrans,
            float gap
        );

        /// <summary>Puts an empty box into the next slot of a row.</summary>
        protected PuzzleBox AppendBox(
            List<PuzzleBox> row,
            Transform puzzleBoxRoot,
            Transform firstObjectTrans,
            float gap
        )
        {
            var box = _puzzleBoxTemplate.Instantiate(puzzleBoxRoot).Get<PuzzleBox>()!;
            box.Transform.LocalRotation = firstObjectTrans.LocalRotation;
            // Count is the index of the new box, as the box is added afterwards: from 2 with a gap
            // of 3 the row runs 2, 5, 8.
            box.Transform.LocalPosition = new Vector3(firstObjectTrans.LocalPosition.X + row.Count * gap, 0, 0);
            row.Add(box);
            return box;
        }
    }
}
