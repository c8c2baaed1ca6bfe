/// <summary>Sends clouds across the map at evenly spread heights.</summary>
public sealed class CloudManager : SceneSingleton<CloudManager>
{
    private const int InitialClouds = 10;

    /// <summary>Where new clouds start, in half-widths of the map: beyond its right edge.</summary>
    private const float EntryLine = 1.3f;

    /// <summary>In seconds at normal game speed.</summary>
    public float CloudSpawnInterval = 5;
    public float CloudSpawnTimer;
    public Template CloudPrefab = null!;

    /// <summary>The heights that clouds take in turn, in equal parts of the map from its bottom edge.</summary>
    public List<int> CloudQUarterPositionOrder = [1, 3, 2, 4];
    public int cloudIndex;

    public void SpawnCloud(bool isInitalSpawn)
    {
        var half = (Vector2)World.Instance.MapDimensions * World.Instance.CellSize / 2;
        var order = CloudQUarterPositionOrder;
        var x = isInitalSpawn ? Rng.Range(-half.X, half.X) : EntryLine * half.X;
        var y = Maths.Lerp(-half.Y, half.Y, (float)order[cloudIndex++ % order.Count] / order.Count);
        var cloud = CloudPrefab.Instantiate(new Vector3(x, y, 0), Rotations.AboutZ(Rng.Range(0f, 360f)));
        cloud.Transform.LocalScale *= Rng.Range(0.7f, 1.3f);
    }

    protected override void OnStarted()
    {
        for (var i = 0; i < InitialClouds; i++)
            SpawnCloud(isInitalSpawn: true);
    }

    protected override void OnFrame()
    {
        CloudSpawnTimer += Time.Delta * TheGame.Get().GetSpeedMultiplier();
        if (CloudSpawnTimer <= CloudSpawnInterval)
            return;
        CloudSpawnTimer = 0;
        SpawnCloud(isInitalSpawn: false);
    }
}
