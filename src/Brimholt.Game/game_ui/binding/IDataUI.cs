/// <summary>A panel or list item that shows the data it is given.</summary>
public interface IDataUI<in T>
{
    void UpdateData(T Data);
}
