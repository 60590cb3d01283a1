namespace Vorn;

/// <summary>A named point in three dimensions, for <see cref="VectorEngineTester"/>.</summary>
public class VectorDataTester : VectorData
{
    public string name;

    public VectorDataTester(string name, Vector3 point) => (this.name, this[0], this[1], this[2]) = (name, point.X, point.Y, point.Z);

    public override int vectorDimension => 3;
}
