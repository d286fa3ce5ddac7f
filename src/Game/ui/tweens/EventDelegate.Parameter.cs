/*
 * Supplies one argument for a method called by name. A fixed value comes first; without one, a
 * live obj gives its named property, else its named field, else itself. EventDelegate reads value
 * before each call and stores by-ref results back into it.
 */
using System.Reflection;

namespace Reefside.Game;

public partial class EventDelegate
{
    /// <summary>One argument of a named method: a fixed value, an object, or a property or field of that object.</summary>
    public class Parameter
    {
        public EngineObject? obj;
        public string? field;
        public System.Type expectedType = typeof(void);

        object? mValue;
        bool cached;
        PropertyInfo? propInfo;
        FieldInfo? fieldInfo;

        public Parameter()
        {
        }

        public Parameter(EngineObject? obj, string? field)
        {
            this.obj = obj;
            this.field = field;
        }

        public Parameter(object? value) => mValue = value;

        /// <summary>
        /// A stored value hides obj until value is set to null again.
        /// </summary>
        public object? value { get => mValue ?? ReadFromObject(); set => mValue = value; }

        public System.Type type => mValue?.GetType() ?? obj.OrNull()?.GetType() ?? typeof(void);

        object? ReadFromObject()
        {
            if (!obj.IsAlive())
                return null;
            // The lookup runs once, so field and the type of obj must be settled before the first
            // read that finds obj alive.
            if (!cached && !string.IsNullOrEmpty(field))
            {
                propInfo = obj.GetType().GetProperty(field);
                fieldInfo = obj.GetType().GetField(field);
            }
            cached = true;
            if (propInfo is not null)
                return propInfo.GetValue(obj);
            return fieldInfo is not null ? fieldInfo.GetValue(obj) : obj;
        }
    }
}
