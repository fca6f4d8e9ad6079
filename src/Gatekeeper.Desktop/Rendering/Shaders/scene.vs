#version 330
// The scene's shapes, many copies per draw: each instance brings its world matrix, colour and
// surface. Everything that varies slowly across a face (ambient, the sun's angle, the haze) is
// worked out here per vertex and folded into two colours, so the pixels interpolate few values
// and do little work on a software renderer.
layout(location = 0) in vec3 vertexPosition;
layout(location = 1) in vec2 vertexTexCoord;
layout(location = 2) in vec3 vertexNormal;
// The world matrix's first three columns; the fourth of an affine matrix is 0, 0, 0, 1.
layout(location = 8) in vec4 instanceX;
layout(location = 9) in vec4 instanceY;
layout(location = 10) in vec4 instanceZ;
layout(location = 11) in vec4 instanceColor;
layout(location = 12) in vec4 instanceSurface;
uniform mat4 viewProjection;
uniform mat4 lightViewProjection;
uniform float shadowNormalOffset;
uniform vec3 lightDirection;
uniform vec3 lightColor;
uniform vec3 ambientColor;
uniform vec3 eye;
uniform vec3 hazeColor;
uniform vec2 hazeRange;
// What the surface shows without the sun (ambient, haze, or the flat colour), and the sun's share to add where it is not shadowed.
out vec4 unshadowed;
out vec3 sunlight;
out vec3 lightSpace;
#ifdef PATTERNED
// The pattern's coordinates and, in z, how much haze lies over the surface.
out vec3 patternCoord;
#endif
void main()
{
    vec4 local = vec4(vertexPosition, 1.0);
    vec4 world = vec4(dot(instanceX, local), dot(instanceY, local), dot(instanceZ, local), 1.0);
    gl_Position = viewProjection * world;
    float shading = instanceSurface.y;
    // The cofactor matrix turns normals like the inverse transpose, without an inverse per vertex.
    mat3 m = transpose(mat3(instanceX.xyz, instanceY.xyz, instanceZ.xyz));
    mat3 cofactor = mat3(cross(m[1], m[2]), cross(m[2], m[0]), cross(m[0], m[1]));
    vec3 normal = normalize(cofactor * vertexNormal * sign(dot(m[0], cross(m[1], m[2]))));
    // Looked up a little off the surface, along its normal, so a face never shadows itself.
    vec4 light = lightViewProjection * vec4(world.xyz + normal * shadowNormalOffset, 1.0);
    lightSpace = light.xyz * 0.5 + 0.5;
    if (shading < 0.5 || shading > 1.5)
    {
        // Flat (outlines, particles) and decals (contact shadows): the colour as it is.
        unshadowed = instanceColor;
        sunlight = vec3(0.0);
#ifdef PATTERNED
        patternCoord = vec3(vertexTexCoord, 0.0);
#endif
        return;
    }
    float sky = 0.5 + 0.5 * normal.y;
    vec3 ambient = instanceColor.rgb * ambientColor * (0.7 + 0.6 * sky);
    vec3 sun = instanceColor.rgb * lightColor * max(dot(normal, -lightDirection), 0.0);
    float haze = smoothstep(hazeRange.x, hazeRange.y, distance(world.xyz, eye));
#ifdef PATTERNED
    // Walls read their pattern with u up and v along the wall; floors and tops with v along Z.
    vec3 axis = abs(normal);
    vec2 planar = axis.y > max(axis.x, axis.z) ? world.xz : (axis.x > axis.z ? world.yz : world.yx);
    patternCoord = vec3(planar / instanceSurface.x, haze);
    unshadowed = vec4(ambient, instanceColor.a);
    sunlight = sun;
#else
    unshadowed = vec4(mix(ambient, hazeColor, haze), instanceColor.a);
    sunlight = sun * (1.0 - haze);
#endif
}
