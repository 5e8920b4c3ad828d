namespace VexoTemplate.Utils.Math;

/// <summary>
/// The four control points of a cubic curve, with its power-form coefficients cached until a point changes
/// (the curve is P0 + c1 t + c2 t² + c3 t³).
/// </summary>
public sealed class BezierCubicCurve3D
{
    private Vector3 _p0;
    private Vector3 _p1;
    private Vector3 _p2;
    private Vector3 _p3;
    private Vector3 _c1;
    private Vector3 _c2;
    private Vector3 _c3;
    private bool _validCoefficients;

    public Vector3 P0 { get => _p0; set { _p0 = value; _validCoefficients = false; } }
    public Vector3 P1 { get => _p1; set { _p1 = value; _validCoefficients = false; } }
    public Vector3 P2 { get => _p2; set { _p2 = value; _validCoefficients = false; } }
    public Vector3 P3 { get => _p3; set { _p3 = value; _validCoefficients = false; } }

    public bool HasValidCoefficients => _validCoefficients;

    public (Vector3 C1, Vector3 C2, Vector3 C3) Coefficients
    {
        get
        {
            if (!_validCoefficients)
            {
                _c1 = 3f * (_p1 - _p0);
                _c2 = 3f * (_p2 - _p1) - _c1;
                _c3 = _p3 - _p0 - _c1 - _c2;
                _validCoefficients = true;
            }
            return (_c1, _c2, _c3);
        }
    }
}
