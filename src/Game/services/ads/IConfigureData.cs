using System.Reflection;

namespace TSDK;

/// <summary>A back-end's settings record, filled from its settings text.</summary>
public interface IConfigureData
{
    void BindData();
    void StoreData();
    PropertyInfo[] GetProperties();
    object? GetPropertyValue(string propertyName);
}
