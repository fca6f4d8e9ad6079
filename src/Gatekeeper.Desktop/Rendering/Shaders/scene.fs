#version 330
// Sun with soft shadows from the shadow map, the surface pattern (when the program is built
// with PATTERNED), and the haze toward the horizon colour.
in vec4 color;
in vec3 ambient;
in vec3 sun;
in float haze;
in vec2 texCoord;
in vec2 patternCoord;
in vec3 lightSpace;
flat in float shading;
uniform sampler2D pattern;
uniform sampler2DShadow shadowMap;
uniform float shadowsOn;
uniform vec3 hazeColor;
out vec4 finalColor;

float Sunlit()
{
    vec2 edge = min(lightSpace.xy, 1.0 - lightSpace.xy);
    float inside = min(edge.x, edge.y);
    if (shadowsOn < 0.5 || inside <= 0.0 || lightSpace.z >= 1.0) return 1.0;
    // One filtered, compared lookup: the lit share of the four nearest texels, a soft edge.
    // Shadows fade out toward the border of the mapped area instead of ending in a line.
    return mix(1.0, texture(shadowMap, lightSpace), clamp(inside * 12.0, 0.0, 1.0));
}

void main()
{
    if (shading < 0.5)
    {
        finalColor = color;
        return;
    }
    if (shading > 1.5)
    {
        finalColor = vec4(color.rgb, color.a * texture(pattern, texCoord).a);
        return;
    }
    vec3 light = ambient;
    if (sun.r + sun.g + sun.b > 0.003) light += sun * Sunlit();
#ifdef PATTERNED
    vec3 rgb = color.rgb * texture(pattern, patternCoord).rgb * light;
#else
    vec3 rgb = color.rgb * light;
#endif
    finalColor = vec4(mix(rgb, hazeColor, haze), color.a);
}
