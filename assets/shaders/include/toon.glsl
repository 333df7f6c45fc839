// The collectibles' light: a warm key that wraps round from the upper left, violet shade, an orange rim at the right.
uniform vec4 _LightDirectionVec = vec4(-0.5, 0.68, -0.54, 0.0); // Towards the light.
uniform vec4 _RimColor = vec4(1.0, 0.62, 0.3, 0.6);             // The alpha is its strength.
uniform vec4 _SpecularColor = vec4(1.0, 0.98, 0.92, 0.7);       // Likewise; 0 for a matt surface.
uniform vec4 _ShadeColor = vec4(0.6, 0.46, 0.72, 1.0);
uniform float _Shininess = 36.0;

vec3 toonLight(vec3 base, vec3 normal, vec3 viewer)
{
    vec3 light = normalize(_LightDirectionVec.xyz);
    float facing = dot(normal, light);
    vec3 lit = mix(base * vec3(1.0, 0.98, 0.94), vec3(1.0, 0.94, 0.8), 0.18 * smoothstep(0.6, 1.0, facing));
    vec3 colour = mix(base * _ShadeColor.rgb, lit, smoothstep(-0.3, 0.7, facing));

    vec3 right = normalize(cross(vec3(0.0, 1.0, 0.0), _CameraForward) + vec3(1e-4, 0.0, 0.0));
    float rim = smoothstep(0.45, 0.9, 1.0 - dot(normal, viewer)) * smoothstep(0.1, 0.7, dot(normal, right));
    colour = mix(colour, _RimColor.rgb, rim * _RimColor.a);

    float highlight = pow(max(dot(normal, normalize(light + viewer)), 0.0), _Shininess);
    return mix(colour, _SpecularColor.rgb, smoothstep(0.1, 0.9, highlight) * _SpecularColor.a);
}
