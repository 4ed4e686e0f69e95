namespace Coverline.Game;

/// <summary>
/// Reaches one of a saved record's fields by an enumeration whose values follow the fields' order. The fields stay
/// plain fields, so that they keep their names in the save.
/// </summary>
static class FieldsInOrder
{
    public static ref T At<T>(int index, ref T a, ref T b, ref T c, ref T d, ref T e, ref T f)
    {
        switch (index)
        {
            case 0:
                return ref a;
            case 1:
                return ref b;
            case 2:
                return ref c;
            case 3:
                return ref d;
            case 4:
                return ref e;
            case 5:
                return ref f;
            default:
                throw new ArgumentOutOfRangeException(nameof(index), index, "There are six fields.");
        }
    }
}
