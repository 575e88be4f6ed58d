namespace Jigsaw.Puzzle;

/// <summary>
/// The guide, the faint picture on the board, drawn in blocks of cells. A cell that pieces at rest in their slots cover
/// whole is left out, since shading a pixel twice is what a software renderer feels; the blocks keep what a join draws
/// again small.
/// </summary>
/// <remarks>
/// A piece covers its cell but for the blanks on its sides, which the tabs of its neighbours fill; so a cell is covered
/// once its piece and all its neighbours are in place. Cells meet on the same grid lines, so no pixel between two is
/// missed.
/// </remarks>
internal sealed class GuideCells
{
    /// <summary>The cells along each side of a block.</summary>
    public const int BlockSide = 6;

    private readonly Renderer[,] _blocks;
    private readonly bool[,] _isCovered;
    private readonly int _rows,
        _cols;
    private bool _isShown = true;

    /// <param name="picture">The guide's object, whose unit square is the picture.</param>
    public GuideCells(SceneObject picture, Material material, Texture texture, int rows, int cols)
    {
        (_rows, _cols, _isCovered) = (rows, cols, new bool[rows, cols]);
        _blocks = new Renderer[(rows + BlockSide - 1) / BlockSide, (cols + BlockSide - 1) / BlockSide];
        for (int row = 0; row < _blocks.GetLength(0); row++)
        for (int col = 0; col < _blocks.GetLength(1); col++)
        {
            var block = new SceneObject("GuideBlock", picture.Transform).Add(
                new Renderer { Mesh = new Mesh(), Material = material }
            );
            block.Properties.MainTexture = texture;
            _blocks[row, col] = block;
            Lay(row, col);
        }
    }

    /// <summary>The renderers of the blocks, from the bottom left, row by row.</summary>
    public IEnumerable<Renderer> Blocks => _blocks.Cast<Renderer>();

    public bool IsShown
    {
        get => _isShown;
        set
        {
            _isShown = value;
            foreach (var block in _blocks)
                block.Enabled = value && block.Mesh!.Indices.Length > 0;
        }
    }

    /// <summary>Whether the guide still draws a cell.</summary>
    public bool Shows(int row, int col) => !_isCovered[row, col];

    /// <summary>Leaves out the cells that have come to be covered, given which pieces lie at rest in their slots.</summary>
    public void Cover(Func<int, int, bool> isInPlace)
    {
        for (int row = 0; row < _blocks.GetLength(0); row++)
        for (int col = 0; col < _blocks.GetLength(1); col++)
        {
            bool hasChanged = false;
            foreach (var (r, c) in CellsOf(row, col))
            {
                bool isCovered = IsCovered(r, c, isInPlace);
                hasChanged |= isCovered != _isCovered[r, c];
                _isCovered[r, c] = isCovered;
            }
            if (hasChanged)
                Lay(row, col);
        }
    }

    private bool IsCovered(int row, int col, Func<int, int, bool> isInPlace)
    {
        foreach (var (r, c) in new[] { (row, col), (row - 1, col), (row + 1, col), (row, col - 1), (row, col + 1) })
            if (r >= 0 && r < _rows && c >= 0 && c < _cols && !isInPlace(r, c))
                return false;
        return true;
    }

    private IEnumerable<(int Row, int Col)> CellsOf(int blockRow, int blockCol) =>
        from row in Enumerable.Range(blockRow * BlockSide, Math.Min(BlockSide, _rows - blockRow * BlockSide))
        from col in Enumerable.Range(blockCol * BlockSide, Math.Min(BlockSide, _cols - blockCol * BlockSide))
        select (row, col);

    /// <summary>Makes a block's mesh of the quads of its cells that show.</summary>
    private void Lay(int blockRow, int blockCol)
    {
        var block = _blocks[blockRow, blockCol];
        var mesh = block.Mesh!;
        mesh.Clear();
        Span<Vertex> corners = stackalloc Vertex[4];
        foreach (var (row, col) in CellsOf(blockRow, blockCol))
        {
            if (_isCovered[row, col])
                continue;

            // Bottom left, top right, bottom right, top left, as a quad's are.
            var (low, high) = (Corner(row, col), Corner(row + 1, col + 1));
            corners[0] = At(low);
            corners[1] = At(high);
            corners[2] = At(new Vector2(high.X, low.Y));
            corners[3] = At(new Vector2(low.X, high.Y));
            mesh.Add(corners, [0, 1, 2, 1, 0, 3]);
        }
        block.Enabled = _isShown && mesh.Indices.Length > 0;
    }

    /// <summary>A corner of the grid, in the picture's texture coordinates.</summary>
    private Vector2 Corner(int row, int col) => new(col / (float)_cols, row / (float)_rows);

    private static Vertex At(Vector2 uv) => new(new Vector3(uv - new Vector2(0.5f), 0), -Vector3.UnitZ, uv);
}
