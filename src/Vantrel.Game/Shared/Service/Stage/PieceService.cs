/*
 * Filters the piece tables by group id on each call, but keeps loaded piece materials in an array
 * for reuse.
 */
namespace Shared.Service.InGame;

/// <summary>Looks up the piece tables and the pieces' stock materials.</summary>
public sealed class PieceService : Singleton<PieceService>
{
    private readonly Material?[] _pieceMaterialCache = new Material?[StockMaterials.PieceCount];

    public List<PieceSpawnDTO> GetPieceSpawn(int spawnGroupId) =>
        [.. DBModel.I.Game.PieceSpawn.Values.Where(row => row.PieceSpawnId == spawnGroupId)];

    /// <summary>
    /// Rows follow the order of the given ids, and an id given twice brings its rows twice.
    /// </summary>
    public List<PieceLimitDTO> GetPieceLimitList(int[] spawnIds) => [.. spawnIds.SelectMany(GetPieceLimit)];

    /// <summary>
    /// Ids start at 1, so piece 1 sits in slot 0.
    /// </summary>
    public Material? GetPieceMaterial(int pieceId) => pieceId >= 1 && pieceId <= _pieceMaterialCache.Length
        ? _pieceMaterialCache[pieceId - 1] ??= StockMaterials.Load(StockMaterials.PiecePath(pieceId))
        : null;

    private static IEnumerable<PieceLimitDTO> GetPieceLimit(int limitGroupId) =>
        DBModel.I.Game.PieceLimit.Values.Where(row => row.PieceLimitId == limitGroupId);
}
