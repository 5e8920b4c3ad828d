namespace PetCart.Desktop.Rendering;

/// <summary>GLSL 330 of the one shader every mesh is drawn with.</summary>
internal static class LitShaderSource
{
    public const string VERTEX = """
        #version 330
        in vec3 vertexPosition;
        in vec2 vertexTexCoord;
        in vec3 vertexNormal;

        uniform mat4 mvp;
        uniform mat4 matModel;
        uniform mat4 matNormal;
        uniform vec4 uvTransform;

        out vec3 fragPosition;
        out vec2 fragTexCoord;
        out vec3 fragNormal;

        void main()
        {
            fragPosition = vec3(matModel * vec4(vertexPosition, 1.0));
            fragTexCoord = vertexTexCoord * uvTransform.xy + uvTransform.zw;
            fragNormal = normalize(vec3(matNormal * vec4(vertexNormal, 0.0)));
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    // Wrap lighting keeps the sides facing away from the sun readable; fog blends towards the sky's horizon
    // so far objects fade in instead of popping.
    public const string FRAGMENT = """
        #version 330
        in vec3 fragPosition;
        in vec2 fragTexCoord;
        in vec3 fragNormal;

        uniform sampler2D texture0;
        uniform vec4 colDiffuse;
        uniform vec3 lightDirection;
        uniform vec3 lightColor;
        uniform vec3 ambientColor;
        uniform vec3 viewPosition;
        uniform vec3 fogColor;
        uniform vec3 fogParams;
        uniform vec3 emission;
        uniform float unlit;

        out vec4 finalColor;

        const float WRAP = 0.5;
        const float AMBIENT_SHARE = 0.75;
        const float LIGHT_SHARE = 0.72;

        void main()
        {
            vec4 albedo = colDiffuse * texture(texture0, fragTexCoord);
            vec3 rgb = albedo.rgb;
            if (unlit < 0.5)
            {
                vec3 normal = normalize(fragNormal);
                if (!gl_FrontFacing) normal = -normal;
                float facing = dot(normal, -lightDirection);
                float diffuse = clamp((facing + WRAP) / (1.0 + WRAP), 0.0, 1.0);
                rgb = albedo.rgb * (ambientColor * AMBIENT_SHARE + lightColor * (diffuse * LIGHT_SHARE));
            }
            rgb += emission;
            if (fogParams.z > 0.5)
            {
                float distance = length(fragPosition - viewPosition);
                float fog = clamp((distance - fogParams.x) / max(fogParams.y - fogParams.x, 0.001), 0.0, 1.0);
                rgb = mix(rgb, fogColor, fog);
            }
            finalColor = vec4(rgb, albedo.a);
        }
        """;
}
